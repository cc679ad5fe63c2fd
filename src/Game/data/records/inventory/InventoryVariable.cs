namespace Plexa;

/// <summary>The player's inventory. Whoever spends checks the amount first.</summary>
public sealed class InventoryVariable : RecordVariable<Inventory, InventoryEvent>
{
    public void ChangeQuantity(string itemID, int quantity)
    {
        if (SlotOf(itemID) is { } slot)
            slot.quantity = Bounded((long)slot.quantity + quantity);
        else
            Value.slots.Add(new(itemID, Bounded(quantity)));
        Raise();
    }

    public void ChangeQuantity(BaseItem item, int quantity) => ChangeQuantity(item.ID, quantity);

    public int GetQuantity(string itemID) => SlotOf(itemID)?.quantity ?? 0;

    public int GetQuantity(BaseItem item) => GetQuantity(item.ID);

    /// <summary>No amount grows past the ceiling, and none wraps round, however large the change.</summary>
    private static int Bounded(long amount) => (int)Math.Clamp(amount, int.MinValue, Counts.Most);

    private ItemWithQuantity? SlotOf(string itemID)
    {
        foreach (var slot in Value.slots)
        {
            if (slot.itemID == itemID)
                return slot;
        }
        return null;
    }
}
