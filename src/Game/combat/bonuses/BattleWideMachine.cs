namespace Oru.Valdrun;

/// <summary>A bonus with no owner and no targets: it acts on the whole battle at once, anew for each pick.</summary>
public abstract class BattleWideMachine : IItemBonusMachine
{
    public string ID { get; set; } = "";

    public virtual void SetPickedEvent(PickItemEvent pick) { }

    public void SetTarget(Character target) { }

    public void SetOwner(Character? owner) { }

    public void AddTime(float seconds) { }

    public Character? GetOwner() => null;

    public Character[]? GetAffectedTargets() => null;

    public virtual void Restart() { }

    public abstract void Activate();

    public virtual void Deactivate() { }

    public virtual void OnUpdate() { }

    public abstract bool IsComplete();

    public IItemBonusMachine Clone() => (IItemBonusMachine)MemberwiseClone();

    public void SetDynamicExtraInfo(object[]? info) { }
}
