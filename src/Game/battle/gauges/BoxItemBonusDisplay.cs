/*
 * Keeps the list of bonuses running on one team in step with start and end events from the global
 * bus, and hands that list to the base box through DataSource. A start event is filtered by team
 * and item, looked up in the container and appended; an end event removes the matching entry. Both
 * match through ItemBonusInstanced.Is, so item ID and owner together form the key. Enabling begins
 * with an empty list.
 */
namespace Oru.Valdrun;

/// <summary>The bonuses that are running on one team, the latest last.</summary>
public sealed class BoxItemBonusDisplay
    : BaseBox<ItemBonusDisplay, ItemBonusInstanced>,
        EventListener<ExecuteItemBonus>,
        EventListener<RemoveItemBonus>
{
    /// <summary>A picked-up weapon shows on the tank instead.</summary>
    private const string ChangeWeapon = "ChangeWeapon";

    public required ItemBonusContainerVariable containerItem;
    public required string TeamID;

    private readonly List<ItemBonusInstanced> running = [];

    public void OnBusEvent(ExecuteItemBonus started)
    {
        if (started.affectedTarget?.TeamID != TeamID || started.idItem == ChangeWeapon)
            return;
        if (containerItem.Value.items.Find(item => item.ID == started.idItem) is not { } bonus)
            return;
        // The same bonus started again for the same owner replaces its old entry, so it moves to
        // the end instead of showing twice.
        running.RemoveAll(entry => entry.Is(started.idItem, started.Owner));
        running.Add(new() { item = bonus, target = started.Owner });
        DataSource = running;
    }

    public void OnBusEvent(RemoveItemBonus ended)
    {
        // No team check is needed, since only entries of this team were added.
        if (running.RemoveAll(entry => entry.Is(ended.idItem, ended.Owner)) > 0)
            DataSource = running;
    }

    protected override void OnEnable()
    {
        running.Clear();
        DataSource = running;
        GlobalEventBus.AddListener<ExecuteItemBonus>(this);
        GlobalEventBus.AddListener<RemoveItemBonus>(this);
    }

    protected override void OnDisable()
    {
        GlobalEventBus.RemoveListener<ExecuteItemBonus>(this);
        GlobalEventBus.RemoveListener<RemoveItemBonus>(this);
    }
}
