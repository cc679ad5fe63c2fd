namespace Oru.Valdrun;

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
