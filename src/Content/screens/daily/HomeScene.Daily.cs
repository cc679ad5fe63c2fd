/*
 * Builds the popups for quests, check-in, gifts, lucky spin and both wheels into the home screen,
 * then adds an entry for each to the right menu. The popups come first because the check-in and
 * gift entries read their badges from the objects that those builders return. The entries build
 * nothing themselves: a click calls the home or menu controller. A start hook settles the prizes
 * still owed from a spin.
 */
namespace Valdrun.Content;

public sealed partial class HomeScene
{
    partial void AddDaily()
    {
        QuestPopup.Build(screen);
        var calendar = CheckInPopup.Build(screen);
        var gifts = GiftPopup.Build(screen);
        LuckySpinPopup.Build(screen);
        WheelPopup.Build(screen, WheelSpinPopup.TypeWheel.Wheel1Loop);
        WheelPopup.Build(screen, WheelSpinPopup.TypeWheel.Wheel2loop);
        Celebration.Build(screen);
        screen.Add(new Hooks { WhenStarted = SettleLastSpin });

        // Only a player who has found the gifts is greeted with the next, and never in the middle of a lesson.
        if (DailyRewardPopUp.Claimed > 0 && Vars.TutorialStep.Value == StepTutorial.END)
            GiftPopup.BuildGreeting(screen);

        Entry(rightMenu, "Quests", "quests")
            .Does(() => home.OnClickShowDailyAndArchivement())
            .BadgeWhile(QuestPopup.HasClaimable);
        Entry(rightMenu, "Check-in", "calendar")
            .Sounding(AudioGroupConstrant.ui_daily_gift_click)
            .Does(() => home.OnClickShowLoginInGift())
            .Cued(Cue.CheckIn)
            .BadgeWhile(() => calendar.HasFreeClaim);
        Entry(rightMenu, "Lucky Spin", "slots")
            .Sounding(AudioGroupConstrant.ui_lucky_spin_click)
            .Does(() => home.OnClickShowPanelLuckySpin())
            .Cued(Cue.LuckySpin)
            .BadgeWhile(() => LuckySlotMachine.HasFreeSpin);
        Entry(rightMenu, "Daily Gift", "daily-gift")
            .Sounding(AudioGroupConstrant.ui_daily_gift_click)
            .Does(menu.ShowBoxDailyReward)
            .BadgeWhile(() => gifts.CanClaim);
        // This badge and the Twin Wheel's read the same static flag, so they go on and off
        // together.
        Entry(rightMenu, "Wheel", "wheel")
            .Sounding(AudioGroupConstrant.ui_lucky_spin_click)
            .Does(menu.ShowWheelSpin)
            .BadgeWhile(() => WheelSpinPopup.HasFreeSpin);
        Entry(rightMenu, "Twin Wheel", "twin-wheel")
            .Sounding(AudioGroupConstrant.ui_lucky_spin_click)
            .Does(menu.ShowWheelSpin2Loop)
            .BadgeWhile(() => WheelSpinPopup.HasFreeSpin);
    }

    /// <summary>The prizes are granted at once, and shown when the loading screen has left.</summary>
    private void SettleLastSpin()
    {
        // The pattern lets through only a list with at least one prize, so an empty or null result
        // raises no event.
        if (OwedPrizes.Settle(Vars.Inventory, Vars.CoinsEarned) is [_, ..] prizes)
            home.CallAfter(1, () => Vars.PrizesWon.Raise(prizes));
    }
}
