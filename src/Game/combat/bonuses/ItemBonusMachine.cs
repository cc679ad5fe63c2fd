namespace Oru.Valdrun;

/// <summary>What the bonus item with an id does, and how often a supply plane carries it.</summary>
public sealed class ItemBonusMachine
{
    public required string id;
    public int weight = 1;

    /// <summary>Of the object that flies from the pick to each target.</summary>
    public ObjectPooler? poolDelivery;

    /// <summary>The prototype; only its clones run.</summary>
    public required IItemBonusMachine machine;
}
