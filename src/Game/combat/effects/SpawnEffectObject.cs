/*
 * Spawns its object once, as soon as it is enabled, and reports itself complete at once, so the
 * controller ends it on its next update. Owner and targets must be set before enabling, since the
 * spawn reads both.
 */
namespace Oru.Valdrun;

/// <summary>Releases a pooled object at the caster, which carries on with its owner, damage and first target.</summary>
public sealed class SpawnEffectObject : IEffect
{
    public required Template objectTemplate;

    private SceneObject? _owner;
    private Character[] _cacheTargets = [];

    public override WeaponItem? ID => parentSkill;

    public override void SetOwner(SceneObject? owner) => _owner = owner;

    public override void SetTargets(Character[] targets) => _cacheTargets = targets;

    public override SceneObject? GetOwner() => _owner;

    public override Character[] GetAffectedTargets() => _cacheTargets;

    public override void Restart() => Spawn();

    public override void OnEnableEffect() => Spawn();

    public override void OnDisableEffect() { }

    public override void OnUpdate() { }

    public override bool IsComplete() => true;

    public override IEffect Clone() => (IEffect)MemberwiseClone();

    public override void SetLevel(int level) { }

    private void Spawn()
    {
        if (!_owner.IsAlive() || TankUltis.SpawnSceneObject(objectTemplate, _owner.Position) is not { } spawned)
            return;
        // Only a caster that is a projectile hands on its damage, cut to a whole number; otherwise
        // the spawned object keeps its own.
        if (_owner.Get<Projectile>() is { } projectile)
        {
            projectile.SpawnChild(spawned);
            spawned.Get<ICauseDamageAble>()?.SetDamage((int)projectile.CurrentDamage);
        }
        // If the first target has fallen, no later one is tried.
        if (_cacheTargets is [var first, ..] && first.IsAlive())
            spawned.Get<ISetTarget>()?.SetTarget(first.SceneObject);
    }
}
