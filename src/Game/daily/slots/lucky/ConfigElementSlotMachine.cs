namespace Oru.Valdrun;

/// <summary>One weighted row of the lucky machine's table.</summary>
public sealed class ConfigElementSlotMachine
{
    public required CardItem item;

    /// <summary>From x up to, but not including, y.</summary>
    public (int x, int y) randomQuantity;
    public float weight;

    public ItemSlot Draw() => new() { item = item, quantity = Rng.Rules.Range(randomQuantity.x, randomQuantity.y) };
}
