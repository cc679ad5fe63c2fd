/// <summary>Shows how many of one item the player owns.</summary>
public sealed class ItemSlotInventory : Component
{
    public required BaseItem baseItem;
    public required InventoryVariable inventoryVariable;
    public required Image icon;
    public required Text textQuality;

    public void SetData()
    {
        icon.Sprite = baseItem.Icon;
        // Takes the last slot with this id, without adding up several; an item that has no slot
        // reads as 0.
        textQuality.Value =
            $"{inventoryVariable.Value.slots.FindLast(slot => slot.itemID == baseItem.ID)?.quantity ?? 0}";
    }

    protected override void OnEnable()
    {
        inventoryVariable.AddListener(SetData);
        // Draws the amount as it stands now, without waiting for the next inventory change.
        SetData();
    }

    protected override void OnDisable() => inventoryVariable.RemoveListener(SetData);
}
