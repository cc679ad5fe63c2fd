namespace Valdrun.Content;

/// <summary>The few seconds after a first loss in which the player can pay to fight on.</summary>
public sealed class ReviveOffer
{
    public ReviveOffer(ISceneNode parent)
    {
        var offer = parent.Group("ReviveOffer").Stretched().Hidden();
        offer.Veil(Palette.Dim.Faded(0.7f));

        var panel = offer.Panel(620, 640).At(0, -10);
        panel.Ribbon("Fight on?", 560).At(Align.Top, 0, -14);
        var emblem = panel.Group("Emblem").At(0, 80);
        emblem.Rays(430, Palette.Gold.Faded(0.5f));
        emblem.Picture("ui/disc", 284, 284).Tinted(Palette.Ink);
        Ring = emblem.Picture("ui/ring", 270, 270).Tinted(Palette.Gold);
        Ring.FillMethod = FillMethod.Radial;
        emblem.Icon("revive", 150).At(0, 24).Pulsing(0.06f, 0.8f);
        panel.Label("Revive with full health", 36).At(0, -110);
        Price = panel
            .Group("Offer")
            .At(Align.Bottom, 0, 118)
            .Pulsing(0.03f)
            .PriceButton("Revive", "coin", 340, 108)
            .Does(Vars.Revive.Raise)
            .Caption();

        // The GUI manager counts down in the third child.
        offer.Label("5", 56).At(0, 4);
        Element = offer.Fading(0.5f);
    }

    public UIElement Element { get; }
    public Image Ring { get; }
    public Text Price { get; }
}
