namespace Oru.Valdrun;

/// <summary>What the player owns, in the order the items were first met.</summary>
public sealed class Inventory
{
    public List<ItemWithQuantity> slots = [];
}
