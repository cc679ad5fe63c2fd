/// <summary>An amount of one item in a package.</summary>
public sealed class ItemInPackageShop
{
    public required BaseItem baseItem;
    public int quality;

    /// <summary>A former amount to show beside it, or 0.</summary>
    public int qualityCurrent;
}
