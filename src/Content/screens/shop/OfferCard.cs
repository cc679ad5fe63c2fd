namespace Valdrun.Content;

/// <summary>The card on which the shop shows one thing for sale.</summary>
public sealed class OfferCard
{
    public OfferCard(SceneObject cell, float width, float height, string slot)
    {
        Face = cell.Sized(width, height).Group("Offer", width, height);
        Face.Panel(width, height, "panel-light");
        var side = height - 170;
        var window = Face.Picture($"ui/slot-{slot}", width - 32, side).At(Align.Top, 0, -58 - side / 2);
        window.Rays(side - 16, Color.White.Faded(0.35f));
        Icon = window.Icon(null, side - 52).At(0, 18);
        Name = Face.Label("", 30).Sized(width - 28, 40).At(Align.Top, 0, -34);

        var amounts = window.Row(10).At(Align.Bottom, 0, 36);
        Former = amounts.Group("Former", 84, 40);
        FormerAmount = Former.Label("", 30).Tinted(Palette.Cream).Sized(84, 40);
        Former.Picture(null, 64, 3).Tinted(Palette.Red).Turned(12);
        FormerIcon = Former.Icon(null, 0).Scaled(0.22f).At(Align.Left, -4, 0);
        var amount = amounts.Group("Amount", 130, 52);
        Amount = amount.Label("", 44).Sized(130, 52);
        AmountIcon = amount.Icon(null, 0).Scaled(0.34f).At(Align.Right, 0, 0);

        Bonus = window.Label("", 28).Tinted(Palette.Gold).Aligned(Align.Right).Turned(-8).At(Align.TopRight, -6, -28);
        Popular = Tag(window, "POPULAR");
        BestValue = Tag(window, "BEST VALUE");
        Buy = Face.PriceButton("Buy", "coin", width - 32, 88).At(Align.Bottom, 0, 64);
        Bought = cell.Cheer(Sfx.Purchase);
    }

    public SceneObject Face { get; }
    public Image Icon { get; }
    public Text Name { get; }
    public Text Amount { get; }
    public Image AmountIcon { get; }
    public SceneObject Former { get; }
    public Text FormerAmount { get; }
    public Image FormerIcon { get; }
    public Text Bonus { get; }
    public SceneObject Popular { get; }
    public SceneObject BestValue { get; }
    public QuButton Buy { get; }
    public FeedbackPlayer Bought { get; }

    /// <summary>The currency's icon on the button.</summary>
    public Image Currency => Buy.SceneObject.Children[0].Require<Image>();

    private static SceneObject Tag(ISceneNode window, string text)
    {
        var tag = window.Picture("ui/tag", 210, 64).Scaled(0.72f).Turned(24).At(Align.TopLeft, 38, -28);
        tag.Label(text, 30).Stretched(40, 0, 12, 4);
        return tag.SceneObject;
    }
}
