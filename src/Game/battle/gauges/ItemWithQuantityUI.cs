/*
 * Shows an item's icon and amount, and can register that icon in the shared
 * TankUltis.hommingCollection as the destination for its item ID. A later cell with the same ID
 * overwrites the entry.
 */
using System.Globalization;

namespace Oru.Valdrun;

/// <summary>An item's icon and amount.</summary>
public sealed class ItemWithQuantityUI : Quillet.UI.BaseItem<ItemWithQuantity>
{
    public required Image icon;
    public required Text quantityText;

    /// <summary>Makes this cell the landing place of its item's flying icons.</summary>
    public bool registerHoming;

    public override void setData(ItemWithQuantity data)
    {
        base.setData(data);
        if (registerHoming)
            TankUltis.hommingCollection[data.itemID] = icon.SceneObject;
        icon.Sprite = DatabaseItem.Instance.Find(data.itemID)?.Icon;
        quantityText.Value = data.quantity.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnDestroy()
    {
        // Another cell may have taken over the ID since, so the entry goes only if it still points
        // at this icon.
        if (Data is { } data && TankUltis.hommingCollection.GetValueOrDefault(data.itemID) == icon.SceneObject)
            TankUltis.hommingCollection.Remove(data.itemID);
    }
}
