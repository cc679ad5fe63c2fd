/*
 * Builds a prize wheel popup with one ring of 8 prizes, or with an inner ring of 8 and an outer
 * one of 16. A SpinWheelManager turns the wheel, and a WheelSpinPopup handles the Spin button, the
 * timer and the prizes. The two are joined by a result event made for this wheel, so the other
 * wheel doesn't hear it. Claimed prizes are announced after a short pause, and the close button is
 * disabled while the wheel turns.
 */
using static WheelSpinPopup;

namespace Valdrun.Content;

/// <summary>A prize wheel, with one ring or two, and its button.</summary>
public static class WheelPopup
{
    /// <summary>Seconds to see where the wheel stopped before the celebration covers it.</summary>
    private const float Suspense = 0.7f;

    private static readonly Template Prize = Segment(icon: 116, font: 46);
    private static readonly Template InnerPrize = Segment(icon: 62, font: 28);
    private static readonly Template OuterPrize = Segment(icon: 78, font: 30);

    /// <summary>
    /// The largest coin amount on the single wheel, read when its popup is built. Max throws on an
    /// empty sequence, so the table must keep at least one coin segment.
    /// </summary>
    private static int Jackpot =>
        DailyTables.Wheel.Value.listItemWheel.Where(segment => segment.id == ItemIds.Coin).Max(coins => coins.quality);

    public static void Build(SceneObject screen, TypeWheel type)
    {
        var twin = type == TypeWheel.Wheel2loop;
        var title = twin ? "Twin Wheel" : "Prize Wheel";
        var popup = new Popup(screen, title, 1560, 1000);
        popup.Root.GrowingWhenTall(1.15f);
        popup.Veil.Color = Staging.Night;
        var stand = popup.Group("Stand").Scaled(1.08f).At(-320, -24);
        stand.Rays(1250, Palette.Gold.Faded(0.3f));

        var side = popup.Panel(580, 720).At(480, -20);
        side.Ribbon(title, 480, twin ? Tone.Blue : Tone.Red).At(Align.Top, 0, -14);
        var shelf = side.Showcase(484, 230).At(0, 156);
        shelf.Icon(twin ? "cards" : "coins-3", 190).Bobbing(5);
        side.Label(twin ? "Two prizes at once!" : $"Win up to {Jackpot} coins!", 38)
            .Tinted(Palette.Gold)
            .Sized(484, 50)
            .At(0, 4);
        side.Label("One free spin every 24 hours, on the wheel of your choice", 28)
            .Tinted(Palette.Cream)
            .Wrapped(470, 80)
            .At(0, -60);
        // This label and the timer's frame stand in the same place, and the frame is added later.
        // The popup logic gets the frame as its timer, so hiding it uncovers the label.
        side.Label("Your spin is ready!", 30).Tinted(Palette.Green).Sized(290, 40).At(10, -138);
        var timer = side.Timer(340);
        timer.Frame().At(10, -138);
        var spin = side.Button("Spin", Tone.Green, 420, 124, "reroll").At(0, -238);

        var wheel = stand.Group("Wheel");
        // A segment of the single wheel spans 45 degrees and Places sets the first middle at 22.5,
        // so the picture is turned by half a segment to match.
        wheel.Picture(twin ? "ui/wheel-twin" : "ui/wheel").Turned(twin ? 0 : 22.5f);
        // The frame belongs to the stand and not to the wheel, so it stays still while the wheel
        // turns.
        stand.Picture("ui/wheel-frame").RaycastTarget = true;
        var results = Asset.Load(new ListWheelResultGameEvent());
        var spinner = stand.Add(
            new SpinWheelManager
            {
                wheel = wheel,
                beepAudio = Sfx.WheelTick,
                winAudio = Sfx.Jackpot,
                spinSpeed = 720,
                minSpinSpeed = 28,
                spinRounds = 4,
                listWheelResultVariable = Asset.Load(new ListWheelResultVariable()),
                listWheelResultGameEvent = results,
            }
        );
        // Sixteen lamps at steps of 22.5 degrees close the circle, and they run while the wheel
        // spins.
        stand.Lights(
            Enumerable.Range(0, 16).Select(i => Vec.FromHeading(90 - i * 22.5f) * 380),
            64,
            spinner.IsWheelSpinning
        );
        stand.Picture("ui/wheel-hub").Scaled(twin ? 0.75f : 1);
        // The pointer and the confetti are given to the spinner afterwards because they are added
        // to the stand after the frame, the lamps and the hub.
        spinner.handle = stand
            .Picture("ui/wheel-pointer")
            .Pivoted(new(0.5f, 0.66f))
            .At(0, twin ? 424 : 396)
            .SceneObject;
        spinner.happyParticle = stand.Confetti(60).At(0, 280);
        // Without this the confetti would play when the popup opens, before anything is won.
        spinner.happyParticle.PlayOnEnable = false;

        // Both tables are passed for either type, and typeWheel tells them apart. The single wheel
        // has no outer places, so its large list is empty, although the outer template is still
        // set.
        var game = screen.Add(
            new WheelSpinPopup
            {
                typeWheel = type,
                settingVariable1Loop = DailyTables.Wheel,
                settingVariable2Loop = DailyTables.TwinWheel,
                spinWheelManager = spinner,
                itemWheelTemplate = twin ? InnerPrize : Prize,
                itemWheelLargeTemplate = OuterPrize,
                listItemWheelParent = Places(wheel, 8, twin ? 162 : 246),
                listItemWheelParentLarge = twin ? Places(wheel, 16, 292) : [],
                showWheelSpinGameEvent = Vars.ShowWheel,
                showWheelSpin2LoopGameEvent = Vars.ShowSecondWheel,
                listWheelResultGameEvent = results,
                btnSpin = spin,
                timer = timer.Frame(),
                textTimer = timer,
                uIElement = popup.Element,
                inventory = Vars.Inventory,
                rewardCoin = Vars.CoinsEarned,
                onClaimed = { prizes => spinner.CallAfter(Suspense, () => Vars.PrizesWon.Raise(prizes)) },
            }
        );
        spin.Does(game.OnClickSpin);
        popup.Closable(game.HideWheelSpin);
        var close = popup.SceneObject.Find("Close")!.Require<Button>().At(764, 350);
        // The state is read each frame, so the button works again as soon as the wheel stops. It
        // is found by name, which is why Closable comes first.
        close.With(new Hooks { EachFrame = () => close.Interactable = !spinner.IsWheelSpinning() });
    }

    /// <summary>The middles of a ring's segments, counter-clockwise from the top, each upright when it is at the top.</summary>
    private static SceneObject[] Places(SceneObject wheel, int segments, float radius) =>
        [
            .. Enumerable
                .Range(0, segments)
                .Select(index =>
                {
                    // The half step aims at the middle of a segment and not at its edge: 8
                    // segments give 22.5, 67.5 and so on to 337.5, and 16 start at 11.25. The same
                    // angle turns the group, so its prize points outward.
                    var turn = (index + 0.5f) * 360 / segments;
                    var middle = Vec.Up.Turned(turn) * radius;
                    return wheel.Group("Segment").At(middle.X, middle.Y).Turned(turn);
                }),
        ];

    /// <summary>
    /// The offsets grow with the icon, so one layout serves all three sizes: an icon of 116 sits
    /// 11.6 above the middle and its label 63.8 below.
    /// </summary>
    private static Template Segment(float icon, float font) =>
        new(
            "Prize",
            cell =>
                cell.Add(
                    new ItemWheel
                    {
                        icon = cell.Icon(null, icon).At(0, icon * 0.1f),
                        quality = cell.Label("", font).At(0, -icon * 0.55f),
                    }
                )
        );
}
