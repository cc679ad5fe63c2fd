/*
 * Builds the package popup around a ShopPopUp, which gets a row to fill and a template for each
 * package. That template in turn hands the Goods template to its PackageShop, so packages and
 * their contents are built in two layers. Vars.PackCoins and Vars.Inventory are shared by the
 * packages and by the counters shown around them.
 */
namespace Valdrun.Content;

/// <summary>The packages that pack coins buy, over counters of what they hold.</summary>
public static class PackagePopup
{
    private static readonly Template Package = new("Package", BuildPackage);

    private static readonly Template Goods = new(
        "Goods",
        goods =>
            goods
                .Sized(270, 290)
                .Add(
                    new ItemPackageShop
                    {
                        icon = goods.Icon(null, 190).At(0, 36).Bobbing(5),
                        content = goods.Label("", 34).Sized(240, 48).At(0, -100),
                    }
                )
    );

    public static void Build(SceneObject screen)
    {
        var popup = new Popup(screen, "PackagePopup", 1400, 780).Framed("PACKAGES").At(0, -20);
        var purse = popup.Counter("pack-coin", 240);
        purse
            .Frame()
            .At(-500, 262)
            .Label("Pack coins, earned by rating the game", 30)
            .Tinted(Palette.Cream)
            .Aligned(Align.Left)
            .At(Align.Right, 20, 0);
        // Refreshed on opening and again whenever the pack coins change, because a package can be
        // bought while the popup is open.
        purse
            .With(new Hooks { WhenEnabled = ShowCoins })
            .With(new GameEventListener { _event = Vars.PackCoins, _response = { ShowCoins } });

        var owned = popup.Row(20).At(0, -280);
        // Each package is represented by its first item only, so every package must hold at least
        // one.
        foreach (var package in Tables.Packages.Value.packageInShops)
            Owned(owned, package.itemInPackages[0].baseItem);
        var shop = screen.Add(
            new ShopPopUp
            {
                shopSettingVariable = Tables.Packages,
                packageShopTemplate = Package,
                contentPage = popup.Row(20).At(0, -10).SceneObject,
                showShop = Vars.ShowPackages,
                uIElement = popup.Element,
            }
        );
        popup.Closable(shop.HideShop);

        void ShowCoins() => purse.Value = Vars.PackCoins.Value.convertMoneyAndAddDot();
    }

    private static void Owned(ISceneNode row, BaseItem item)
    {
        // The group is 310 wide, like a package card, and both rows use the same spacing, so with
        // one card per package each counter stands under its own. The pill is 20 narrower to leave
        // a gap.
        var pill = row.Group("Owned", 310, 60).Picture("ui/pill", 290, 60);
        pill.Label("You have", 26).Tinted(Palette.Cream).At(-22, 0);
        pill.With(
            new ItemSlotInventory
            {
                baseItem = item,
                inventoryVariable = Vars.Inventory,
                icon = pill.Icon(null, 72).At(Align.Left, 18, 0),
                textQuality = pill.Label("", 34).Sized(84, 44).At(88, 0),
            }
        );
    }

    /// <summary>
    /// Runs for each package cell. The contents group starts empty and PackageShop receives it
    /// along with Goods, whose cells of 270 by 290 just fit the window of 278 by 306.
    /// </summary>
    private static void BuildPackage(SceneObject cell)
    {
        var plate = cell.Sized(310, 440).Panel(310, 440, "panel-light");
        var window = plate.Picture("ui/slot-gold", 278, 306).At(0, 50);
        window.Rays(260, Color.White.Faded(0.45f)).At(0, 20);
        var buy = plate.PriceButton("Buy", "pack-coin", 278, 92).At(Align.Bottom, 0, 66);
        var package = cell.Add(
            new PackageShop
            {
                itemInPackage = Goods,
                contentParent = window.Group("Contents"),
                price = buy.Caption(),
                coinVariable = Vars.PackCoins,
                btnBuy = buy,
                inventory = Vars.Inventory,
                boughtFeedback = window.Cheer(AudioGroupConstrant.ui_shop_purchase),
            }
        );
        // Wired last, because the purchase is a method of the component that itself needs this
        // button.
        buy.Does(package.BuyPackage);
    }
}
