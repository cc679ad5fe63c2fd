namespace Oru.Valdrun;

/// <summary>A status effect that lasts for a levelled time and shows a visual on each target.</summary>
public abstract class BaseEffect<T> : IEffect, IVariable
    where T : BaseEffect<T>
{
    protected const string DurationKey = "duration";

    public Template? fxOnTarget;

    /// <summary>The visual plays by itself, and is neither moved nor removed.</summary>
    public bool oneShot;

    /// <summary>Seconds, by the level of the attacker's main weapon.</summary>
    public FloatUnitDefineLevel duration = new();

    /// <summary>The casting object.</summary>
    protected SceneObject? _owner;

    /// <summary>The attacker: whoever owns the casting object.</summary>
    protected Character? _character;

    private TargetVisuals cacheFxs = new();
    private Character[] cacheTarget = [];

    /// <summary>Seconds left.</summary>
    public float CurrentDuration { get; private set; }

    public override WeaponItem? ID => parentSkill;

    public virtual string[]? keys => [DurationKey];

    public override void SetOwner(SceneObject? owner)
    {
        if (!owner.IsAlive())
            return;
        _owner = owner;
        _character = owner.Get<IProjectileAbility>()?.GetOwner().OrNone()?.Get<Character>();
        if (_character?.MainWeaponLevel is { } level)
            SetLevel(level);
    }

    public override void SetTargets(Character[] targets) => cacheTarget = targets;

    public override SceneObject? GetOwner() => _owner;

    public override Character[] GetAffectedTargets() => cacheTarget;

    public override void SetLevel(int level) => duration.SetLevel(level);

    public virtual string ToStringWithKey(string? key) => key is "Default" or DurationKey ? duration.ToString() : "";

    public override void Restart()
    {
        CurrentDuration = duration.Value;
        if (oneShot)
            ShowVisuals();
    }

    public override void OnEnableEffect()
    {
        CurrentDuration = duration.Value;
        ShowVisuals();
    }

    public override void OnDisableEffect() { }

    public override void OnUpdate()
    {
        CurrentDuration -= Time.Delta;
        if (IsComplete())
            cacheFxs.DespawnAll();
        else
            cacheFxs.Follow();
    }

    public override bool IsComplete() => CurrentDuration <= 0;

    public override IEffect Clone() => CloneSelf();

    /// <summary>A copy of the asset, which shares its <see cref="duration"/>.</summary>
    protected virtual T CloneSelf()
    {
        var clone = (T)MemberwiseClone();
        clone.cacheFxs = new();
        return clone;
    }

    private void ShowVisuals()
    {
        if (fxOnTarget is null)
            return;
        foreach (var target in cacheTarget)
        {
            if (!target.IsOnField())
                continue;
            var scale = fxOnTarget.Prototype.LocalScale * target.SceneObject.LocalScale.X;
            cacheFxs.Put(TankUltis.SpawnSceneObject(fxOnTarget, target.SlopeBody.Position), target, scale, oneShot);
        }
    }
}
