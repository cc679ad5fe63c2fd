namespace Plexa;

/// <summary>The player's inventory. Whoever spends checks the amount first.</summary>
public sealed class InventoryVariable : RecordVariable<Inventory, InventoryEvent>
{
    public void ChangeQuantity(string itemID, int quantity)
    {
        if (SlotOf(itemID) is { } slot)
            slot.quantity = Math.Min(slot.quantity + quantity, Counts.Most);
        else
            Value.slots.Add(new(itemID, quantity));
        Raise();
    }

    public void ChangeQuantity(BaseItem item, int quantity) => ChangeQuantity(item.ID, quantity);

    public int GetQuantity(string itemID) => SlotOf(itemID)?.quantity ?? 0;

    public int GetQuantity(BaseItem item) => GetQuantity(item.ID);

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
