/// <summary>The packages of one shelf.</summary>
public sealed class ShopSetting
{
    public List<PackageInShop> packageInShops = [];
}
