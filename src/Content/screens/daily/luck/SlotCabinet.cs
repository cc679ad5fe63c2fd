/*
 * Builds the body that the bonus and lucky slot machines share, while the rules of play stay with
 * the caller. The constructor makes the popup, the desk, the lever, the cell template and the
 * reward box; the caller then calls Reels with a function that turns the parts of a reel into its
 * own kind of column. Turning, ChosenColumn, Picked and Hide are created for each cabinet and
 * passed to cells, columns and machine, which talk to each other through them. The lamps read
 * Turning as well.
 */
namespace Valdrun.Content;

/// <summary>A slot machine's body, with its three reels, its reward box and assets that no other machine shares.</summary>
public sealed class SlotCabinet
{
    private const float ReelWidth = 296;
    private const float ReelHeight = 442;
    /// <summary>
    /// A cell is lower than the reel, so (442 - 310) / 2 = 66 is left above and below it, where the
    /// neighbours peep in. The blinds are 66 high to cover just that.
    /// </summary>
    private const float CellHeight = 310;

    private readonly SceneObject glass;
    private readonly SceneObject lever;

    public SlotCabinet(SceneObject screen, string title, Tone tone)
    {
        Popup = new(screen, title, 1300, 1040);
        Popup.Root.GrowingWhenTall(1.25f);
        Popup.Veil.Color = Staging.Night;
        Popup.Rays(1500, Palette.Gold.Faded(0.25f)).At(0, 110);
        Desk = Popup.Panel(1240, 300).At(0, -350);
        lever = Popup.Picture("ui/lever").Pivoted(new(0.5f, 0.15f)).Turned(-14).At(556, 60).SceneObject;
        var body = Popup.Picture("ui/slot-machine", 1060, 620).At(0, 110);
        body.RaycastTarget = true;
        glass = body.Group("Reels").At(0, 7);
        // BulbPlaces gives 28 places: 9 along the top and bottom, 92 apart, and 5 down each side,
        // 74 apart. Turning is set by its initializer, which runs before this constructor, so the
        // lamps can read it at any time.
        body.Lights(BulbPlaces(), 62, () => Turning.Value > 0);
        body.Ribbon(title, 600, tone).At(Align.Top, 0, 10);
        Hint = body.Picture("ui/pill", 620, 72)
            .At(Align.Bottom, 0, 42)
            .Label("", 38)
            .Tinted(Palette.Gold)
            .Stretched(24, 0, 24, 0);

        // Cells from this template can be clicked; the prize in the reward box is built by the
        // same method but can't.
        Cell = new("Reel cell", root => BuildCell(root, pickable: true));
        // The box is staged on the screen and not inside Popup, so the two are shown and hidden
        // separately.
        RewardBox = Celebration.Stage(screen, $"{title} prize");
        var prize = RewardBox.Group("Prize").Scaled(1.3f);
        prize.Picture("ui/tooltip", ReelWidth + 20, CellHeight + 36).At(0, -4);
        Prize = BuildCell(prize, pickable: false);
        Collect = RewardBox
            .Button("Collect", Tone.Green, 380, 120)
            .Sounding(AudioGroupConstrant.ui_lucky_spin_claim)
            .At(0, -340)
            .Cued(Cue.Collect);
    }

    public Popup Popup { get; }

    /// <summary>The panel under the reels, for the buttons.</summary>
    public Image Desk { get; }

    /// <summary>Says what to do next.</summary>
    public Text Hint { get; }
    public Template Cell { get; }
    public Popup RewardBox { get; }
    public ItemSlotMachine Prize { get; }
    public Button Collect { get; }
    /// <summary>
    /// This class only reads the count, to light the lamps while it is above 0. Columns and machine
    /// receive it from the caller.
    /// </summary>
    public IntVariable Turning { get; } = Asset.Load(new IntVariable());
    public IntVariable ChosenColumn { get; } = Asset.Load(new IntVariable());
    public ItemSlotGameEvent Picked { get; } = Asset.Load(new ItemSlotGameEvent());
    public GameEvent Hide { get; } = Asset.Load(new GameEvent());

    /// <summary>Builds a reel for each variable, and gives it the column that <paramref name="column"/> makes of its parts.</summary>
    public ReelColumn[] Reels(ListItemSlotVariable[] entries, Func<ReelParts, ReelColumn> column) =>
        [.. entries.Select((variable, index) => AddReel(index, variable, column))];

    public void PullLever()
    {
        Sounds.Play(Sfx.Whoosh);
        // The lever returns to -14, the angle that the constructor gives it, so the two numbers
        // must change together. The way down is quick and the way back overshoots a little before
        // it rests.
        new Sequence(lever)
            .Then(lever.TweenRotation(-110, 0.14f))
            .Then(lever.TweenRotation(-14, 0.7f).Eased(Ease.OutBack));
    }

    /// <summary>Clockwise around the frame, between the lamps of its corners.</summary>
    private static IEnumerable<Vector2> BulbPlaces() =>
        [
            .. Enumerable.Range(-4, 9).Select(i => new Vector2(i * 92, 270)),
            .. Enumerable.Range(-2, 5).Select(i => new Vector2(490, 8 - i * 74)),
            .. Enumerable.Range(-4, 9).Select(i => new Vector2(i * -92, -254)),
            .. Enumerable.Range(-2, 5).Select(i => new Vector2(-490, 8 + i * 74)),
        ];

    private ReelColumn AddReel(int index, ListItemSlotVariable entries, Func<ReelParts, ReelColumn> make)
    {
        // Reels 0, 1 and 2 stand at -302, 0 and 302, so the row is centred only when there are
        // three.
        var reel = glass.Group($"Reel {index + 1}", ReelWidth, ReelHeight).At((index - 1) * (ReelWidth + 6), 0);
        if (index == 1)
            reel.Cued(Cue.MiddleReel);
        // The clip cuts off what leaves the reel. Inside it the window is one cell high and holds
        // a strip of three, so the column can move the strip while the bounce below moves the
        // window, and neither disturbs the other.
        var window = reel.Picture("ui/reel", ReelWidth, ReelHeight)
            .Group("Clip")
            .Stretched(6)
            .With(new ClipRect())
            .Group("Window", ReelWidth, CellHeight);
        var strip = window.Group("Strip", ReelWidth, CellHeight * 3).Pivoted(Align.Top).At(Align.Top, 0, 0);
        window.Add(new ReelWindow { Content = strip });

        // The shades keep the pointer from the neighbours that peep in; the blinds hide them while a prize is chosen.
        var blinds = reel.Group("Blinds").Hidden();
        // Side 1 is the top and -1 the bottom, where the shade is turned over.
        foreach (var side in (int[])[1, -1])
        {
            blinds.Picture("ui/panel-inset", ReelWidth - 4, 66).At(0, side * (ReelHeight / 2 - 35));
            var shade = reel.Picture("ui/reel-shade", ReelWidth - 8, 68)
                .Turned(side < 0 ? 180 : 0)
                .At(0, side * (ReelHeight / 2 - 38));
            (shade.PreserveAspect, shade.RaycastTarget) = (false, true);
        }
        var offer = reel.Picture("ui/frame-select", ReelWidth + 12, CellHeight + 34).Hidden().Pulsing(0.025f, 0.7f);
        offer.Icon("arrow-up", 76).At(Align.Bottom, 0, -12).Bobbing(8, 0.7f).Tinted(Palette.Green);
        var dark = reel.Veil(Palette.Ink).Stretched(4).Hidden();
        // A clear cover over the whole reel, active from the start. The column gets it as its
        // lock.
        var locked = reel.Veil(Color.Clear).SceneObject;
        // The lock alone decides what is seen: while it is off, the frame and arrow invite a
        // choice and the blinds hide the neighbours. It is read each frame, so the column needn't
        // report a change.
        reel.Add(new Hooks { EachFrame = () => blinds.Active = offer.SceneObject.Active = !locked.Active });

        var column = make(new(strip, locked, dark, entries));
        // The reels get 1.7, 2.25 and 2.8, so the value grows from left to right. It is set after
        // the caller's function has run and replaces a value given there.
        column.timeSlot = 1.7f + 0.55f * index;
        column.onStopped.Add(() =>
        {
            Sounds.Play(Sfx.ReelStop);
            window.Rect.TweenAnchoredPosition(Vector2.Zero, 0.6f).From(new(0, -46)).Eased(Ease.OutElastic);
        });
        // The column joins the scene last, when its time and its stop handler are already set.
        return reel.Add(column);
    }

    private ItemSlotMachine BuildCell(SceneObject root, bool pickable)
    {
        // The clear image fills the cell, so a press counts anywhere on it and not just on the
        // icon.
        var face = root.Sized(ReelWidth, CellHeight)
            .Group("Pick", ReelWidth, CellHeight)
            .Add(new Image { Color = Color.Clear });
        var icon = face.Icon(null, 178).At(0, 1);
        var bar = face.Picture("ui/pill", 256, 56).At(0, 120);
        var cell = root.Add(
            new ItemSlotMachine
            {
                icon = icon,
                topBar = bar.SceneObject,
                nameItem = bar.Label("", 30).Stretched(18, 0, 18, 0),
                countItem = face.Label("", 60).Tinted(Palette.Gold).At(0, -114),
                indexColumSlotMachine = ChosenColumn,
                itemSlotGameEvent = Picked,
            }
        );
        if (pickable)
            face.Pressable(Sfx.CardFlip).Does(cell.ClickItemSlotMachine);
        return cell;
    }

    /// <summary>What either kind of column is made of.</summary>
    public sealed record ReelParts(SceneObject Strip, SceneObject Lock, Image Dark, ListItemSlotVariable Entries);
}
