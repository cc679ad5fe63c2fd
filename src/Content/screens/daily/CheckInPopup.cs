/*
 * Builds the check-in calendar and the DailyCheckinManager that runs it. Build lays out an empty
 * grid and the side panel, hands their pieces to the manager, and only then wires the buttons,
 * since their handlers are the manager's own methods. The manager gets Day as the template for its
 * cells, and BuildDay lays out one of them. Cells and manager share Vars.CheckInDayTapped, and a
 * claim raises Vars.PrizesWon.
 */
namespace Valdrun.Content;

/// <summary>Four weeks of rewards, and beside them the chosen day with its button.</summary>
public static class CheckInPopup
{
    /// <summary>
    /// Sized for the inset panel: seven cells with gaps of 10 take 1152 of its 1190 across, and
    /// four rows take 742 of its 786 down.
    /// </summary>
    private const float CellWidth = 156;
    private const float CellHeight = 178;

    private static readonly Template Day = new("Day", BuildDay);

    public static DailyCheckinManager Build(SceneObject screen)
    {
        var popup = new Popup(screen, "Check-in", 1740, 940)
            .Framed("Daily Check-in", Tone.Green)
            .Known(GameState.DAILY_CHECKIN_POPUP_OPEN);
        var days = popup.Panel(1190, 786, "panel-inset").At(-228, -16).Grid(7, 10);

        var side = popup.Panel(436, 786, "panel-light").At(604, -16);
        var stage = side.Showcase(384, 380).At(0, 96);
        popup.Amount(Items.Coin, "coin", 260).Frame().At(Align.TopLeft, 240, -4);
        var icon = stage.Icon(null, 200).At(0, 18).Bobbing();

        // This group, the coin button and the grey one lie at the same spot, so no more than one
        // of them should be active at a time.
        var free = side.Group("Free").At(0, -202).Pulsing(0.035f);
        var buy = side.PriceButton("Buy day", "coin", 340, 112).At(0, -202);
        var unavailable = side.Button("Claim", Tone.Grey, 340, 112, "lock").Named("Unavailable").At(0, -202);
        unavailable.Interactable = false;
        side.Label("Next day in", 28).Tinted(Palette.Cream).At(0, -286);
        var timer = side.Timer(260);
        timer.Frame().At(12, -334);
        var status = side.Label("", 28).Tinted(Palette.Gold).Sized(390, 40).At(0, -121);

        // The manager finds its widgets only through these fields. The refusal for too few coins
        // writes to the same label as statusText, so either text replaces the other.
        var calendar = screen.Add(
            new DailyCheckinManager
            {
                settingsVariable = DailyTables.Calendar,
                showDailyCheckInReward = Vars.ShowCheckIn,
                selectItemCheckin = Vars.CheckInDayTapped,
                uIElement = popup.Element,
                itemCheckInRewardTemplate = Day,
                parentItemCheckInReward = days.SceneObject,
                textDay = side.Label("", 58).At(0, 334),
                iconClaim = icon,
                textItem = stage.Label("", 36).Sized(350, 46).At(0, 152),
                textQuality = stage.Label("", 72).Tinted(Palette.Gold).At(0, -128),
                textCoinUnlockItem = buy.Caption(),
                statusText = status,
                textTimer = timer,
                buttonClaim = free,
                buttonCoin = buy.SceneObject,
                btnClaimDone = unavailable.SceneObject,
                inventory = Vars.Inventory,
                rewardCoin = Vars.CoinsEarned,
                stepTutorialVariable = Vars.TutorialStep,
                onClaimed = { Vars.PrizesWon.Raise },
                onTooFewCoins = { () => status.Value = "Not enough coins", () => Sounds.Play(Sfx.Refusal) },
            }
        );
        // Put inside the group that the manager holds as buttonClaim, so the button appears, hides
        // and pulses with it.
        free.Button("Claim", Tone.Green, 340, 112)
            .Sounding(AudioGroupConstrant.ui_daily_gift_claim)
            .Does(calendar.OnClickClaim)
            .Cued(Cue.ClaimDay);
        buy.Does(calendar.OnClickButtonCoin);
        // Closing goes through the manager and not straight to the popup's element.
        popup.Closable(calendar.HidePanelDailyCheckInReward);
        return calendar;
    }

    /// <summary>
    /// Lays out one cell with its markers hidden, then hands them to an ItemCheckInReward to be
    /// switched.
    /// </summary>
    private static void BuildDay(SceneObject root)
    {
        // The cell's place, counted from 0, is the number of active siblings already there, so
        // cells must be built in day order. Inactive ones are passed over, and without a parent it
        // is 0.
        var number = root.Sized(CellWidth, CellHeight).Parent?.Children.Count(cell => cell.Active && cell != root) ?? 0;
        // Column plus row sets the delay, so the cells pop in as a diagonal wave: the tenth has
        // number 9, thus column 2 and row 1, and waits 0.08 + 0.03 * 3 = 0.17 s.
        var face = root.Group("Face")
            .PoppingIn(0.08f + 0.03f * (number % 7 + number / 7))
            .Picture("ui/slot-blue", CellWidth, CellHeight)
            .Named($"Day {number + 1}");
        var today = face.Picture("ui/slot-green", CellWidth, CellHeight).Hidden();
        today.Rays(150, Color.White.Faded(0.7f)).At(0, 6);
        var weekEnd = face.Twinkles(110, 130, 3).Hidden();
        var icon = face.Icon(null, 104).At(4, 8);
        var amount = face.Label("", 34).Sized(140, 40).At(Align.Bottom, 0, 32);
        // Comes after the icon and the amount, which it is to dim, and before the missed sign, the
        // tick and the badge, which are to stay bright.
        var shade = face.Picture("ui/slot", CellWidth, CellHeight).Tinted(new Color(0.3f, 0.3f, 0.45f, 0.62f)).Hidden();
        var missed = face.Picture("ui/button-red", 138, 70).Scaled(0.85f).Turned(10).At(0, 4).Hidden();
        missed.Label("Missed", 30).At(0, 6);
        var tick = face.Tick(80).At(0, 6);
        var selected = face.Picture("ui/frame-select", CellWidth + 28, CellHeight + 28).Hidden().Pulsing(0.02f);
        var badge = face.Picture("ui/map-dot", 62, 62).At(Align.TopLeft, 24, -24);
        var day = badge.Label("", 27).Tinted(Palette.Ink).Unlined();

        var button = face.Pressable();
        // The field named textQuality takes the label for the amount.
        var cell = root.Add(
            new ItemCheckInReward
            {
                textQuality = amount,
                textDay = day,
                icon = icon,
                bg = face,
                lastWeek = weekEnd.SceneObject,
                lastWeek_spr = Art.Get("ui/slot-gold"),
                checkIcon = tick,
                yet = missed.SceneObject,
                panelBlack = shade.SceneObject,
                select = selected.SceneObject,
                light = today.SceneObject,
                btnSelect = button,
                selectItemCheckIn = Vars.CheckInDayTapped,
            }
        );
        // Wired last, because the handler belongs to the cell, which itself needs the button.
        button.Does(cell.OnClickItem);
    }
}
