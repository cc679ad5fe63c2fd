/// <summary>A reel's cell, and the prize in a slot machine's reward box.</summary>
public sealed class ItemSlotMachine : Component
{
    public required Text nameItem;
    public required Text countItem;
    public required SceneObject topBar;
    public required Image icon;
    public required IntVariable indexColumSlotMachine;
    public required ItemSlotGameEvent itemSlotGameEvent;
    public SceneObject? cacheModel;

    private int mIndexColum;

    /// <summary>
    /// Null until SetData has run, which must happen before the cell can be clicked.
    /// </summary>
    public ItemSlot? cacheInfo { get; private set; }

    public void SetData(ItemSlot entry, int column)
    {
        (cacheInfo, mIndexColum) = (entry, column);
        (nameItem.Value, countItem.Value) = (entry.item.Name, $"x{entry.quantity}");
        cacheModel.OrNone()?.Destroy();
        icon.Sprite = entry.item.GetIconState("Slot")?.value;
    }

    public void ClickItemSlotMachine()
    {
        // The column is stored before the event is raised, so that its listeners can already read
        // which reel was picked.
        indexColumSlotMachine.Value = mIndexColum;
        itemSlotGameEvent.Raise(cacheInfo!);
    }

    /// <summary>
    /// Switches both the name and the top bar off; SetData does not switch them on again.
    /// </summary>
    public void EnebleTopText() => nameItem.SceneObject.Active = topBar.Active = false;
}
