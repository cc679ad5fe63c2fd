/*
 * Builds the shop from two shelves, each run by a FlashSale component, and two doors to other
 * popups. Section makes the component for a shelf, and the template assigned to it afterwards
 * calls Cell for each offer. All cells share one Notice for messages, and the Shop component shows
 * and hides the whole screen. The doors only raise events, so the popups behind them need not be
 * known here.
 */
namespace Valdrun.Content;

/// <summary>The shop: the hour's flash sale on the upper shelf, and coins on the lower one.</summary>
public static class ShopScreen
{
    private const float CardHeight = 356;

    public static void Build(SceneObject screen)
    {
        var popup = Staging.FullScreen(screen, "ShopScreen", "Shop", "shop").Known(GameState.SHOP_POPUP_OPEN);
        popup.Veil.Painting("scenes/shop");
        // Made before the templates, whose cells write their messages to it.
        var notice = new Notice(screen);

        var sale = Shelf(popup, "Flash sale", "FLASH SALE", "sale", 1800).At(0, 166);
        var clock = sale.Picture("ui/pill", 470, 56).At(Align.TopRight, -260, 0);
        clock.Icon("stopwatch", 70).At(Align.Left, 10, 2);
        clock.Label("New offers in", 28).Tinted(Palette.Cream).At(-80, 0);
        var offers = Section(sale, FlashSale.Type.FLASHSALE, Tables.FlashSales);
        // Only the flash sale gets a clock, since its offers are the ones that change with time.
        offers.textTimer = clock.Label("", 30).Tinted(Palette.Gold).Aligned(Align.Left).At(40, 0);
        offers.itemTemplateFlashSale = new(
            "Offer",
            cell => Cell(cell, notice, "violet").flashSaleDataSaveVariable = Vars.SaleMarks
        );

        // Centred at -294 and 1212 wide, the shelf runs from -900 to 312, so its left edge meets
        // that of the upper shelf. The doors fill the rest, from 336 to 900.
        var coins = Shelf(popup, "Coins", "COINS", "coin", 1212).At(-294, -302);
        Section(coins, FlashSale.Type.COIN, [Tables.CoinPacks]).itemTemplateCoin = new(
            "Coin pack",
            cell => Cell(cell, notice, "green")
        );

        Door(popup, "Gem packs", "gems-3", Tone.Violet).At(618, -196).Does(Vars.ShowGemPacks.Raise);
        Door(popup, "Packages", "gift", Tone.Blue).At(618, -408).Does(Vars.ShowPackages.Raise);

        var shop = screen.Add(
            new Shop
            {
                boxInAppSetting = Tables.GemPacks,
                showPanelShopEvent = Vars.ShowShop,
                panelShop = popup.Root,
                inventory = Vars.Inventory,
            }
        );
        popup.Closable(shop.HidePanelShop);
    }

    private static Image Shelf(ISceneNode parent, string name, string heading, string icon, float width)
    {
        var shelf = parent.Panel(width, 416, "panel-inset").Named(name);
        // 606 is half the lower shelf's width, which centres its sign. The upper shelf has the
        // same left edge, so its sign stands directly above.
        var sign = shelf.Panel(360, 72, "panel-gold").At(Align.TopLeft, 606, 2);
        sign.Icon(icon, 88).At(Align.Left, 8, 4).Swaying();
        sign.Label(heading, 38).Stretched(56, 0, 16, 10);
        return shelf;
    }

    /// <summary>
    /// Takes a list of sets so that one component serves both shelves: the coins pass a single set.
    /// It is returned without an item template, which the caller must assign.
    /// </summary>
    private static FlashSale Section(Image shelf, FlashSale.Type type, ShopSettingVariable[] sets)
    {
        var cells = shelf.Row(14).At(0, -16).SceneObject;
        return shelf.SceneObject.Add(
            new FlashSale
            {
                type = type,
                flashSaleVariable = sets,
                parentItem = cells,
                bg = cells,
                flashSaleDataSaveVariable = Vars.SaleMarks,
                numberLimitAds = Vars.ShopVideosToday,
            }
        );
    }

    private static QuButton Door(ISceneNode parent, string name, string icon, Tone tone)
    {
        var door = parent.Button(name, tone, 564, 200);
        // The caption starts 230 from the left to clear the icon, which is 190 wide and centred at
        // 124, and so ends at 219.
        door.Caption().Stretched(230, 0, 30, 16).FontSize = 54;
        door.Icon(icon, 190).At(Align.Left, 124, 14).Bobbing(5, 2.4f);
        return door;
    }

    /// <summary>
    /// Builds one offer and returns its component, so that the flash sale's template can also give
    /// it the sale marks.
    /// </summary>
    private static ItemFlashSale Cell(SceneObject cell, Notice notice, string slot)
    {
        var card = new OfferCard(cell, 280, CardHeight, slot);
        // Has the same size and place as the card's price button, 248 by 88, so the two are
        // alternatives and ItemFlashSale is handed both.
        var video = card.Face.Button("", Tone.Green, 248, 88, "video").Named("Watch").At(Align.Bottom, 0, 64);
        // Added after both buttons, so that it covers them, dimming the whole card behind the
        // check mark and the word.
        var sold = card.Face.Group("Sold").Stretched();
        sold.Picture("ui/panel-inset", 0, 0).Stretched().Alpha = 0.62f;
        sold.Icon("check", 150).Tinted(Palette.Green).At(0, 34).PoppingIn();
        sold.Label("SOLD", 50).Tinted(Palette.Gold).At(Align.Bottom, 0, 68);
        var offer = cell.Add(
            new ItemFlashSale
            {
                view = card.View,
                name = card.Name,
                buttonAds = video.SceneObject,
                imgIconButton = card.Currency,
                sprCoin = Items.Coin.Icon!,
                sprGem = Items.Gem.Icon!,
                textNumberLimitAds = video.Caption(),
                textDialog = notice.Message,
                purcharsed = sold,
                inventory = Vars.Inventory,
                numberLimitAds = Vars.ShopVideosToday,
                coinSpendShop = Vars.CoinsSpentToday,
                gemSpendShop = Vars.GemsSpentToday,
                numberBuyFlashSale = Vars.FlashSalesToday,
                refusedFeedback = card.Face.Refusal(),
            }
        );
        card.Buy.Does(offer.OnClickButtonBuy);
        // Wrapped in a lambda because watching a video also needs the notice's element, while
        // buying takes no argument.
        video.Does(() => offer.OnClickButtonAds(notice.Element));
        return offer;
    }
}
