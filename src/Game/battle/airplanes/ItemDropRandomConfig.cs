namespace Oru.Valdrun;

public enum CardItemType
{
    /// <summary>The item as it is authored.</summary>
    NORMAL = 0,

    /// <summary>The card of the chosen tank's skill.</summary>
    SKILL = 1,

    /// <summary>The chosen tank's own card.</summary>
    EVO_CHAR = 2,
}

/// <summary>One reward that a plane may carry.</summary>
public sealed class ItemDropRandomConfig
{
    public CardItemType cardType;
    public BaseItem? item;
    public int quantty = 1;
    public int weight = 1;

    /// <summary>How much faster than the others the plane that carries it flies.</summary>
    public float factorSpeed = 1;
}
