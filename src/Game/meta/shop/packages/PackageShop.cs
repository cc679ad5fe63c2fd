/// <summary>One package's card. It is paid from the home menu's coins, not from the inventory's.</summary>
public sealed class PackageShop : Component
{
    public required Template itemInPackage;
    public required SceneObject contentParent;
    public required Text price;
    public required IntVariable coinVariable;
    public required Button btnBuy;
    public required InventoryVariable inventory;
    public FeedbackPlayer? boughtFeedback;

    public PackageInShop? mPackageInShop { get; private set; }

    private bool IsAffordable => coinVariable.Value >= mPackageInShop?.price;

    public void SetData(PackageInShop package)
    {
        (mPackageInShop, price.Value) = (package, $"{package.price}");
        foreach (var _ in package.itemInPackages)
            itemInPackage.Instantiate(contentParent).Require<ItemPackageShop>().SetData(package);
        UpdateStatusBtnBuy();
    }

    public void BuyPackage()
    {
        if (!IsAffordable)
            return;
        coinVariable.Value -= mPackageInShop!.price;
        foreach (var item in mPackageInShop.itemInPackages)
            inventory.ChangeQuantity(item.baseItem, item.quality);
        inventory.Raise();
        boughtFeedback?.Play();
    }

    public void UpdateStatusBtnBuy() => btnBuy.Interactable = IsAffordable;

    // Buying one package may put the others out of reach, so each card follows the coins.
    protected override void OnEnable()
    {
        coinVariable.AddListener(UpdateStatusBtnBuy);
        UpdateStatusBtnBuy();
    }

    protected override void OnDisable() => coinVariable.RemoveListener(UpdateStatusBtnBuy);
}
