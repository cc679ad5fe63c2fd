/*
 * Builds the common face of an offer: name on top, a window with the goods, and a price button
 * below. The changeable parts are gathered in View for the component that runs the offer, while
 * GemPackPopup and ShopScreen add their own behaviour to the cell.
 */
namespace Valdrun.Content;

/// <summary>The card on which the shop shows one thing for sale.</summary>
public sealed class OfferCard
{
    public OfferCard(SceneObject cell, float width, float height, string slot)
    {
        Face = cell.Sized(width, height).Group("Offer", width, height);
        Face.Panel(width, height, "panel-light");
        // The 170 covers 58 above the window and 112 below it for the button. A gem pack 490 high
        // gets a window 320 high, centred 218 below the top; a shop card of 356 gets 186, centred
        // at 151.
        var side = height - 170;
        var window = Face.Picture($"ui/slot-{slot}", width - 32, side).At(Align.Top, 0, -58 - side / 2);
        window.Rays(side - 16, Color.White.Faded(0.35f));
        var icon = window.Icon(null, side - 52).At(0, 18);
        Name = Face.Label("", 30).Sized(width - 28, 40).At(Align.Top, 0, -34);
        Buy = Face.PriceButton("Buy", "coin", width - 32, 88).At(Align.Bottom, 0, 64);

        var amounts = window.Row(10).At(Align.Bottom, 0, 36);
        // Holds the earlier amount beside the current one. It goes to the view as a group, so its
        // label, icon and strike can be switched together.
        var former = amounts.Group("Former", 84, 40);
        var amount = amounts.Group("Amount", 130, 52);
        View = new()
        {
            icon = icon,
            textQuality = amount.Label("", 44).Sized(130, 52),
            iconQuality = amount.Icon(null, 0).Scaled(0.34f).At(Align.Right, 0, 0),
            qualityCurrent = former,
            textQuailityCurrent = former.Label("", 30).Tinted(Palette.Cream).Sized(84, 40),
            iconQualityCurrent = former.Icon(null, 0).Scaled(0.22f).At(Align.Left, -4, 0),
            textBonus = window
                .Label("", 28)
                .Tinted(Palette.Gold)
                .Aligned(Align.Right)
                .Turned(-8)
                .At(Align.TopRight, -6, -28),
            labelMostPopular = Tag(window, "POPULAR"),
            labelBestValue = Tag(window, "BEST VALUE"),
            buttonBuy = Buy.SceneObject,
            priceButton = Buy.Caption(),
            boughtFeedback = cell.Cheer(AudioGroupConstrant.ui_shop_purchase),
        };
        // A thin bar without a sprite, added after the label and icon so that it crosses over
        // them.
        former.Picture(null, 64, 4).Named("Strike").Tinted(Palette.Red).Turned(12);
    }

    public SceneObject Face { get; }
    public OfferView View { get; }
    public Text Name { get; }
    /// <summary>
    /// Currency takes the first child of this button as the icon, so that child must stay an Image.
    /// </summary>
    public QuButton Buy { get; }

    /// <summary>The currency's icon on the button.</summary>
    public Image Currency => Buy.SceneObject.Children[0].Require<Image>();

    /// <summary>
    /// Width and offset grow with the text, so that longer words keep to the same corner: POPULAR,
    /// with 7 letters, is 189 wide, and BEST VALUE, with 10 characters, is 240.
    /// </summary>
    private static SceneObject Tag(ISceneNode window, string text)
    {
        var tag = window
            .Picture("ui/tag", 70 + 17 * text.Length, 64)
            .Scaled(0.74f)
            .Turned(14)
            .At(Align.TopLeft, 2 + 5.4f * text.Length, -28);
        tag.Label(text, 30).Stretched(40, 0, 12, 4);
        return tag.SceneObject;
    }
}
