/*
 * Builds the window that the stat and skill panels share: a large card, two plates for now and
 * next level, a level bar, the price and a note. The constructor creates the widgets and gathers
 * those that an upgrade panel drives in View, while Before and After are left for the caller to
 * fill. Once the caller has its UpgradePanel, it must call Wire, which connects both pay buttons
 * and the closing of the popup. Translate adds a hook that keeps an English line in step with the
 * warning.
 */
namespace Valdrun.Content;

/// <summary>The layout that the stat panel and the skill panel share: a large card, what changes, and the price.</summary>
public sealed class UpgradeLayout
{
    /// <summary>
    /// Centre of everything to the right of the large card; the plates, the arrow and the bar are
    /// placed from it and move together.
    /// </summary>
    private const float ColumnX = 185;
    private const float ColumnWidth = 830;

    private readonly Popup popup;

    public UpgradeLayout(ISceneNode screen, string name, string title)
    {
        popup = new Popup(screen, name, 1300, 820).Framed(title).OpeningWhenActive().WithPurse().At(0, -60);
        Title = popup.Caption();

        Before = Side(-230, "Now");
        After = Side(230, "Next level");
        popup.Arrow(84).At(ColumnX, 190).Pulsing();
        var cards = popup.Cost(out var cardIcon);
        cards.Frame().At(-80, -132);
        (var button, Coin, var price) = popup.PayButton("Upgrade");
        var note = popup.Panel(1200, 110, "panel-inset").At(0, -288);
        note.Icon("info", 68).At(Align.Left, 58, 0);
        var gain = popup.Bar(ColumnWidth, 60);
        // The pulse marks what the upgrade would add. Unscaled keeps it running when game time is
        // slowed or stopped.
        gain.TweenAlpha(0.5f, 0.9f).From(0.85f).Looped(yoyo: true).Unscaled();
        // The gold fill is put into the same frame as gain, so fill.Frame() below means the frame
        // of both, and placing it moves the two bars as one.
        var fill = gain.Frame().Picture("ui/bar-gold", 0, 0).Stretched(3);
        fill.FillMethod = FillMethod.Horizontal;

        var card = popup.Panel(340, 540, "card-frame").At(-430, 56);
        card.Rays(300, Color.White.Faded(0.4f)).At(0, 96);
        card.Label("LEVEL", 30).Tinted(Palette.Cream).At(0, -130);
        View = new()
        {
            bg = popup.Root,
            iconLarge = card.Icon(null, 220).At(0, 96).Bobbing(6),
            iconSmall = cardIcon,
            fillAmoutLevel = fill,
            fillAfterUpgrade = gain,
            textInCard = card.Label("", 44).Sized(290, 60).At(0, -70),
            textLevel = card.Label("", 80).Tinted(Palette.Gold).At(0, -190),
            textFill = fill.Frame().At(ColumnX, 6).Label("", 36),
            textNumberCard = cards,
            textNumberCoin = price,
            textWarning = note.Label("", 30).Tinted(Palette.Cream).Sized(1060, 44),
            btnUpdate = button.At(350, -136),
            warningNotReachLevel = note.Refusal(),
            progressFeedBack = fill.Frame().Cheer(Sfx.Purchase, stars: 12),
        };
        Levelled = card.Cheer(Sfx.LevelUp, "LEVEL UP!");
        // Runs after View is complete because it takes the warning label from it.
        Translate(View.textWarning, note.Label("", 32).Tinted(Palette.Gold).Sized(1060, 44).At(40, -22));
    }

    public UpgradePanelView View { get; }
    public Text Title { get; }

    /// <summary>The plate for what the stat or skill gives now.</summary>
    public Image Before { get; }
    public Image After { get; }
    public QuButton Coin { get; }
    public FeedbackPlayer Levelled { get; }

    /// <summary>
    /// Call this once the panel exists. The button and the coin well run the same upgrade, but the
    /// cue hangs on the button alone.
    /// </summary>
    public void Wire(UpgradePanel panel, Action upgrade)
    {
        View.btnUpdate.Does(upgrade).Cued(Cue.UpgradeStat);
        Coin.Does(upgrade);
        popup.Closable(panel.BackPanelUpdateDetail);
    }

    /// <summary>
    /// x counts from ColumnX: -230 and 230 put the plates at -45 and 415. At 370 wide they leave 90
    /// between them, just enough for the arrow of 84.
    /// </summary>
    private Image Side(float x, string heading)
    {
        var plate = popup.Panel(370, 264, "panel-inset").At(ColumnX + x, 194);
        plate.Label(heading, 30).Tinted(Palette.Steel).At(Align.Top, 0, -38);
        return plate;
    }

    /// <summary>Says in English what level the warning asks for, beneath its Chinese.</summary>
    private static void Translate(Text warning, Text english)
    {
        // Null differs from an empty text, so the first frame sets up the layout even when there
        // is no warning yet.
        string? seen = null;
        english.With(new Hooks { EachFrame = Follow });

        void Follow()
        {
            if (seen == warning.Value)
                return;
            seen = warning.Value;
            // The prefix is compared character by character, whatever the culture, and the rest of
            // the text is taken as the level. A rest of "12" gives "Raise the tank to level 12
            // first"; any other warning gets no English line.
            var capped = seen.StartsWith(UpgradePanel.LevelNeeded, StringComparison.Ordinal);
            english.Value = capped ? $"Raise the tank to level {seen[UpgradePanel.LevelNeeded.Length..]} first" : "";
            // Moves up to 22 to make room for the English line at -22, and returns to the middle
            // when there is none.
            warning.At(40, capped ? 22 : 0);
        }
    }
}
