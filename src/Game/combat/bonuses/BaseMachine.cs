namespace Oru.Valdrun;

/// <summary>A bonus that lasts for a time, shows a visual on each target and reports what is left of it.</summary>
public abstract class BaseMachine<T> : IItemBonusMachine
    where T : BaseMachine<T>, new()
{
    /// <summary>Seconds.</summary>
    public FloatReference duration = new(0);
    public ObjectPooler? fxOnTarget;

    /// <summary>The visual plays by itself, and is neither moved nor removed.</summary>
    public bool oneShot;

    private readonly TargetVisuals cacheFxs = new();
    private Character? _character;
    private Character[]? cacheTarget;

    public string ID { get; set; } = "";

    /// <summary>Seconds left.</summary>
    public float CurrentDuration { get; protected set; }

    /// <summary>The picker's health; none once the picker is gone.</summary>
    protected Health? OwnerHealth => _character.OrNone()?.Health.OrNone();

    /// <summary>The picker's weapon handling; none once the picker is gone.</summary>
    protected OruCharacterHandleWeapon? handleWeapon => _character.OrNone()?.HandleWeapon.OrNone();

    public void SetPickedEvent(PickItemEvent pick) { }

    public void SetTarget(Character target) => cacheTarget = [target];

    public Character? GetOwner() => _character;

    public bool IsComplete() => CurrentDuration <= 0;

    public IItemBonusMachine Clone()
    {
        var clone = CloneSelf();
        clone.duration = duration;
        return clone;
    }

    public virtual void SetOwner(Character? owner) => _character = owner;

    public virtual void AddTime(float seconds) => CurrentDuration += seconds;

    public virtual Character[] GetAffectedTargets() => GetExecuteTarget();

    /// <summary>Who gets the visual and the start action: the last target delivered to, or else the owner.</summary>
    public virtual Character[] GetExecuteTarget() =>
        _character is null ? cacheTarget ?? [] : cacheTarget ??= [_character];

    public virtual void Restart()
    {
        CurrentDuration = duration.Value;
        if (oneShot)
            ShowVisuals();
    }

    public virtual void Activate()
    {
        CurrentDuration = duration.Value;
        ShowVisuals();
    }

    public virtual void Deactivate() => cacheFxs.DespawnAll();

    public virtual void OnUpdate()
    {
        CurrentDuration -= Time.Delta;
        if (IsComplete())
            cacheFxs.DespawnAll();
        else
            cacheFxs.Follow();
        var left = duration.Value > 0 ? CurrentDuration / duration.Value : 0;
        GlobalEventBus.TriggerEvent(new CountTimeBonusEvent(ID, _character, GetAffectedTargets(), left));
    }

    public virtual void SetDynamicExtraInfo(object[]? info) { }

    protected virtual T CloneSelf() => new() { fxOnTarget = fxOnTarget, oneShot = oneShot };

    protected void ShowVisuals()
    {
        foreach (var target in GetExecuteTarget())
        {
            if (target.IsAlive())
                cacheFxs.Put(
                    fxOnTarget.ShowAt(target.SlopeBody.Position),
                    target,
                    target.SceneObject.LocalScale,
                    oneShot
                );
        }
    }
}
