/// <summary>Items at a price.</summary>
public sealed class PackageInShop : Offer
{
    public int price;
    public TypeCurrentcy typeCurrentcy;
    public List<ItemInPackageShop> itemInPackages = [];
}
