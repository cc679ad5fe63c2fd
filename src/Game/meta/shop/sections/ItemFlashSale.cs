/// <summary>One offer of the flash sale or the coin section. Only its package's first item is shown and granted.</summary>
public sealed partial class ItemFlashSale : Component
{
    public required OfferView view;
    public required Text name;
    public required SceneObject buttonAds;
    public required Image imgIconButton;
    public required Sprite sprCoin;
    public required Sprite sprGem;
    public required Text textNumberLimitAds;

    /// <summary>The mark of an offer that has been bought.</summary>
    public required SceneObject purcharsed;
    public required InventoryVariable inventory;

    /// <summary>Having one makes this a flash-sale cell.</summary>
    public FlashSaleDataSaveVariable? flashSaleDataSaveVariable;

    private PackageInShop mItemInPackageShop = null!;
    private int mPrice;

    /// <summary>The inventory entry that pays; none where a video does.</summary>
    private string? idCurrentcy;

    private ItemInPackageShop Goods => mItemInPackageShop.itemInPackages[0];
    private ItemFlashSaleSave? Mark => flashSaleDataSaveVariable?.Value.MarkOf(mItemInPackageShop);
    private bool IsBought => Mark is { isPurchase: true };

    public void SetData(PackageInShop package, TypeCurrentcy currency, int price, bool isFlashSale)
    {
        (mItemInPackageShop, mPrice, name.Value) = (package, price, package.name);
        view.Present(package, isFlashSale ? $"x{Goods.quality}" : $"{Goods.quality}", Goods.qualityCurrent, $"{price}");
        (idCurrentcy, imgIconButton.Sprite) = currency switch
        {
            TypeCurrentcy.Coin => (ItemIds.Coin, sprCoin),
            TypeCurrentcy.Gem => (ItemIds.Gem, sprGem),
            _ => (null, null),
        };
        imgIconButton.SceneObject.Active = idCurrentcy is not null;
        ShowButtons();
    }

    private void ShowButtons()
    {
        purcharsed.Active = IsBought;
        view.buttonBuy.Active = !IsBought && idCurrentcy is not null;
        buttonAds.Active = !IsBought && idCurrentcy is null;
        if (buttonAds.Active)
            textNumberLimitAds.Value = DailyAdLimit.Shop.Label;
    }
}
