namespace Oru.Valdrun;

/// <summary>An authored status effect. Only its clones run, and characters refuse it by its class name.</summary>
public abstract class IEffect : Asset
{
    public WeaponItem? parentSkill;

    public abstract WeaponItem? ID { get; }

    /// <param name="owner">The casting object, such as a shell.</param>
    public abstract void SetOwner(SceneObject? owner);
    public abstract void SetTargets(Character[] targets);
    public abstract SceneObject? GetOwner();
    public abstract Character[] GetAffectedTargets();
    public abstract void Restart();
    public abstract void OnEnableEffect();
    public abstract void OnDisableEffect();
    public abstract void OnUpdate();
    public abstract bool IsComplete();
    public abstract IEffect Clone();
    public abstract void SetLevel(int level);
}
