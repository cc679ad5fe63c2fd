/// <summary>The popup of packages that the home menu's coins pay for.</summary>
public sealed class ShopPopUp : Component
{
    public required ShopSettingVariable shopSettingVariable;
    public required Template packageShopTemplate;
    public required SceneObject contentPage;
    public required GameEvent showShop;
    public required UIElement uIElement;

    public void ShowShop() => uIElement.show();

    public void HideShop() => uIElement.close();

    /// <summary>
    /// Builds one card per package, once. The cards need no rebuilding when the coins change, since
    /// each listens to them itself.
    /// </summary>
    protected override void OnWake()
    {
        foreach (var package in shopSettingVariable.Value.packageInShops)
            packageShopTemplate.Instantiate(contentPage).Require<PackageShop>().SetData(package);
    }

    /// <summary>
    /// The event is heard only while this component is enabled, so closing the popup must not
    /// disable it.
    /// </summary>
    protected override void OnEnable() => showShop.AddListener(ShowShop);

    protected override void OnDisable() => showShop.RemoveListener(ShowShop);
}
