namespace Valdrun.Content;

/// <summary>An amount of an item, written in the tables as a pair.</summary>
public readonly record struct Loot(BaseItem Item, int Amount)
{
    public static implicit operator Loot((BaseItem Item, int Amount) pair) => new(pair.Item, pair.Amount);
}
