/// <summary>One reward's icon and amount.</summary>
public sealed class ItemRewardWin : Component
{
    public required Image icon;
    public required Text textQuality;

    /// <summary>
    /// Only displays a reward, for the pre-play panel as well as the win popup; the inventory is
    /// the caller's business.
    /// </summary>
    public static ItemRewardWin Create(
        Template cell,
        SceneObject parent,
        DatabaseItem catalogue,
        ItemWithQuantity reward
    )
    {
        var made = cell.Instantiate(parent).Require<ItemRewardWin>();
        // An item missing from the catalogue gives a null sprite, but its amount is still written.
        made.SetData(catalogue.Find(reward.itemID)?.GetIconState("REWARD")?.value, reward.quantity);
        return made;
    }

    public void SetData(Sprite? sprite, int quantity) => (icon.Sprite, textQuality.Value) = (sprite, $"x{quantity}");
}
