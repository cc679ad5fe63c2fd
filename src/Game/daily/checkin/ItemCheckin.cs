/// <summary>The reward of one day of the calendar.</summary>
public sealed class ItemCheckin
{
    public string id = "";
    public string name = "";
    public int quality;
    public Sprite? icon;

    /// <summary>The price in coins of claiming the day after it was missed.</summary>
    public int coinUnlockItem;
}
