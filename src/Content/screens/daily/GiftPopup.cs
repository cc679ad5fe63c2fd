/*
 * Builds two popups over the same gift table, inventory and coins, each run by a DailyRewardPopUp
 * of its own. Build shows the whole week with a timer, and BuildGreeting shows a single gift. Both
 * call Manager for the common fields and the claim button, fill in what their layout needs, and
 * add the component to the screen last, when it is complete. BuildGift lays out one gift's cell
 * for either of them.
 */
namespace Valdrun.Content;

/// <summary>The daily reward: its week of gifts, and the greeting that hands over the one that is due.</summary>
public static class GiftPopup
{
    /// <summary>
    /// With gaps of 16, seven cells take 1468 of the shelf's 1520.
    /// </summary>
    private const float CellWidth = 196;
    private const float CellHeight = 290;

    private static readonly Template Gift = new("Gift", BuildGift);

    public static DailyRewardPopUp Build(SceneObject screen)
    {
        var popup = new Popup(screen, "Daily Gift", 1620, 780).Framed("Daily Gift", Tone.Red);
        popup.Icon("daily-gift", 230).At(Align.TopLeft, 120, -40).Swaying(5);
        popup.Label("A new gift 24 hours after each one you open", 36).Tinted(Palette.Cream).At(0, 268);
        var shelf = popup.Panel(1520, 400, "panel-inset").At(0, 24);
        // Day 4 is the middle, so a week runs from -636 through 0 to 636 in steps of 212. The
        // labels are centred only for seven gifts, and line up with the cells only while the row's
        // gap is 16 too.
        for (var day = 1; day <= DailyTables.Gifts.Value.listItemReward.Count; day++)
            shelf.Label($"Day {day}", 36).Tinted(Palette.Gold).At((day - 4) * (CellWidth + 16), 158);

        var timer = popup.Timer(460);
        var (pill, claim) = (timer.Frame(), popup.Group("Due").At(250, -254).Pulsing(0.035f));
        var heading = pill.Label("Next gift in", 36).Tinted(Palette.Cream).At(-370, 0).SceneObject;
        // Checked each frame, as the manager switches the heading and the claim group by itself.
        // The pill moves right to make room for its heading, left to make room for the claim
        // button, and otherwise sits in the middle; the heading wins if both are active.
        pill.Add(
            new Hooks
            {
                EachFrame = () =>
                    pill.At(
                        heading.Active ? 130
                            : claim.Active ? -230
                            : 0,
                        -250
                    ),
            }
        );

        var gifts = Manager(popup, DailyRewardPopUp.TypeDaily.MultiItem, Vars.ShowDailyReward, claim);
        (gifts.container, gifts.timer, gifts.textTimer) = (shelf.Row().At(0, -28).SceneObject, pill, timer);
        gifts.timerHeading = heading;
        popup.Closable(gifts.HidePanelReward);
        return screen.Add(gifts);
    }

    public static void BuildGreeting(SceneObject screen)
    {
        var popup = new Popup(screen, "Welcome back", 820, 820).Framed("Welcome back!", Tone.Red);
        popup.Root.GrowingWhenTall(1.25f);
        var stage = popup.Showcase(720, 490).At(0, 28);
        popup.Label("Your daily gift is here", 36).Tinted(Palette.Cream).At(0, 308);

        var claim = popup.Group("Due").At(0, -288).Pulsing(0.035f);
        // Gets an event of its own, so raising Vars.ShowDailyReward does not open the greeting as
        // well.
        var gifts = Manager(popup, DailyRewardPopUp.TypeDaily.OneItem, Asset.Load(new GameEvent()), claim);
        // Scaled up, a cell is about 265 by 392, which still fits the showcase of 720 by 490.
        gifts.parentOneItem = stage.Group("Today").Scaled(1.35f).Bobbing();
        screen.Add(gifts);
    }

    /// <summary>
    /// Leaves the result unattached, so that the caller can set the remaining fields before adding
    /// it. The index variable is new for each call and so is not shared between the two popups.
    /// </summary>
    private static DailyRewardPopUp Manager(
        Popup popup,
        DailyRewardPopUp.TypeDaily layout,
        GameEvent show,
        SceneObject claim
    )
    {
        var gifts = new DailyRewardPopUp
        {
            typeDaily = layout,
            settingsVariable = DailyTables.Gifts,
            indexDailyReward = Asset.Load(new IntVariable()),
            itemDailyRewardTemplate = Gift,
            btnClaim = claim,
            uIElement = popup.Known(GameState.DAILY_REWARD_POPUP_OPEN).Element,
            showPanelDailyRewardGameEvent = show,
            inventory = Vars.Inventory,
            rewardCoin = Vars.CoinsEarned,
            onClaimed = { Vars.PrizesWon.Raise },
        };
        claim
            .Button("Claim", Tone.Green, 380, 116, "gift")
            .Sounding(AudioGroupConstrant.ui_daily_gift_claim)
            .Does(gifts.ClaimReward);
        return gifts;
    }

    private static void BuildGift(SceneObject root)
    {
        // Counts the cell itself, unlike the check-in's cells, so the first waits 0.05 s and the
        // seventh 0.35 s.
        var place = root.Sized(CellWidth, CellHeight).Parent?.Children.Count ?? 0;
        var face = root.Picture("ui/slot-blue", CellWidth, CellHeight).PoppingIn(0.05f * place);
        // Holds all the marks of the current gift under one node, so that a single switch shows or
        // hides them.
        var next = face.Group("Next").Hidden();
        next.Rays(190, Color.White.Faded(0.8f)).At(0, 16);
        next.Picture("ui/frame-select", CellWidth + 28, CellHeight + 28).Pulsing(0.02f);
        next.Twinkles(160, 240, 5);
        var icon = face.Icon(null, 140).At(0, 12);
        var cell = root.Add(
            new ItemDailyReward
            {
                icon = icon,
                bg = face,
                name = face.Label("", 28).Sized(164, 36).At(Align.Top, 0, -40),
                textQuality = face.Label("", 44).Sized(170, 52).At(Align.Bottom, 0, 52),
                bgSelect = Art.Get("ui/slot-gold"),
                bgReceived = Art.Get("ui/slot"),
                pointCheckReceived = face.Tick(96).At(0, 12),
            }
        );
        // Follows the cell's state by polling, so a claim shows on the next frame without the cell
        // having to know of these extras.
        root.Add(
            new Hooks
            {
                EachFrame = () =>
                {
                    next.Active = cell.State == ItemDailyReward.Current;
                    icon.Alpha = cell.State == ItemDailyReward.Received ? 0.45f : 1;
                },
            }
        );
    }
}
