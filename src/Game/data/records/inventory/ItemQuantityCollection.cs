namespace Oru.Valdrun;

/// <summary>The rewards collected during one battle.</summary>
public sealed class ItemQuantityCollection
{
    public List<ItemWithQuantity> items = [];
}
