namespace Oru.Valdrun;

/// <summary>An amount of one catalogue item. It may be negative.</summary>
public class ItemWithQuantity
{
    public string itemID = "";
    public int quantity;

    public ItemWithQuantity() { }

    public ItemWithQuantity(string itemID, int quantity) => (this.itemID, this.quantity) = (itemID, quantity);
}
