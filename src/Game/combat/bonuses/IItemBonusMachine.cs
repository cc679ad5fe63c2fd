namespace Oru.Valdrun;

/// <summary>What a picked bonus item does. Only clones run, and characters refuse one by its class name.</summary>
public interface IItemBonusMachine
{
    /// <summary>The item that the machine runs for.</summary>
    string ID { get; set; }

    void SetPickedEvent(PickItemEvent pick);
    void SetTarget(Character target);
    void SetOwner(Character? owner);
    void AddTime(float seconds);
    Character? GetOwner();

    /// <summary>Whom to deliver to; none for a machine that acts at once.</summary>
    Character[]? GetAffectedTargets();
    void Restart();
    void Activate();
    void Deactivate();
    void OnUpdate();
    bool IsComplete();
    IItemBonusMachine Clone();
    void SetDynamicExtraInfo(object[]? info);
}
