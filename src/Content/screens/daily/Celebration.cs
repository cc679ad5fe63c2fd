/*
 * Listens for PrizesWon while its screen is enabled, and for each raise fills a shelf with one
 * card per prize, shows the popup and starts a timer. A click anywhere, Escape and the timer all
 * end in the same close call. Stage builds only the lit surroundings and wires up no closing,
 * which is left to its caller.
 */
namespace Valdrun.Content;

/// <summary>Shows off what has just been granted, and leaves at a click or after a moment.</summary>
public static class Celebration
{
    private const float Seconds = 2.4f;
    /// <summary>
    /// Cards start at 0.18, 0.36, 0.54 s and so on; the closing time does not grow with their
    /// number.
    /// </summary>
    private const float Stagger = 0.18f;

    public static void Build(SceneObject screen)
    {
        var popup = Stage(screen, "Celebration");
        var shelf = popup.Row(40);
        popup.Label("Click to continue", 34).Tinted(Palette.Cream).At(0, -340).Pulsing();
        popup.Root.Veil(Color.Clear).Named("Collect").SceneObject.Add(new Button { OnClick = { popup.Element.close } });

        popup.OnEscape = popup.Element.close;

        // One delegate serves both hooks, so what is removed is what was added.
        Action<ItemWithQuantity[]> show = Show;
        screen.Add(
            new Hooks
            {
                WhenEnabled = () => Vars.PrizesWon.AddListener(show),
                WhenDisabled = () => Vars.PrizesWon.RemoveListener(show),
            }
        );

        void Show(ItemWithQuantity[] prizes)
        {
            // Switched off first, so that prizes which come while it is open still get a fresh
            // entrance.
            popup.Root.Active = false;
            shelf.SceneObject.DiscardChildren();
            foreach (var (place, prize) in prizes.Index())
                AddPrize(shelf, prize, Stagger * (place + 1));
            popup.Element.show();
            Sounds.Play(prizes.Any(prize => prize.itemID == ItemIds.Coin) ? Sfx.CoinShower : Sfx.Gem);
            // Drops the timer of an earlier showing, found by its id; otherwise prizes won 2 s
            // after others would vanish 0.4 s later.
            Tweens.Kill(popup);
            Tweens.After(popup.Root, Seconds, popup.Element.close).WithId(popup).Unscaled();
        }
    }

    /// <summary>The stage's scale in a tall window.</summary>
    public const float MostGrowth = 1.25f;

    /// <summary>A lit stage with a sunburst, a heading and confetti, for prizes in its middle.</summary>
    public static Popup Stage(ISceneNode parent, string name)
    {
        var popup = new Popup(parent, name, 1200, 900).Spotlit(Palette.Violet);
        popup.Root.GrowingWhenTall(MostGrowth).With(Sounds.OnEnable(Sfx.ChestOpen));
        popup.Radiance(1500);
        popup.Twinkles(900, 560, 16);
        popup.Confetti(90).At(0, -80);
        popup.Ribbon("You got", 620, Tone.Gold).At(0, 330).PoppingIn(0.05f);
        return popup;
    }

    private static void AddPrize(LayoutGroup shelf, ItemWithQuantity prize, float delay)
    {
        // The id must be in the catalogue, as a missing item is not handled.
        var item = Items.Catalogue.Find(prize.itemID)!;
        var card = shelf.Group("Prize", 320, 400).Picture("ui/card-frame", 320, 400).PoppingIn(delay);
        card.Icon(null, 230).At(0, 36).Bobbing(6).Sprite = item.Icon;
        card.Label($"x{prize.quantity}", 68).Tinted(Palette.Gold).At(0, -122);
        card.Label(item.Name, 42).Sized(340, 52).At(0, -234);
    }
}
