// The three ways to pay for a spin.
public sealed partial class LuckySlotMachine
{
    private static readonly StoredMoment FreeSpinReturns = new("TimeDaySlot");

    public required Button btnFree;
    public required Button btnWatchAds;
    public required Button btnRollTicket;

    /// <summary>Shown while the free spin is used up.</summary>
    public required Text textTimer;
    public required Text numberTicket;
    public required Text textNumberLimitAdsLuckySpin;
    public required IntVariable numberLimitAdsLuckySpin;
    public required IntVariable ticketUse;

    private readonly Countdown freeSpin = new();

    /// <summary>
    /// Holds once the stored moment has passed; OnClickFree moves it to the next midnight.
    /// </summary>
    public static bool HasFreeSpin => !FreeSpinReturns.IsAhead;

    public void OnClickFree()
    {
        if (Phase != SlotPhase.Idle)
            return;
        if (HasFreeSpin)
        {
            OruAnalyticsManager.Instance?.LogEvent("free_spin");
            // Stored before the reels start, so leaving in mid-spin does not bring the free spin
            // back.
            FreeSpinReturns.Value = StoredMoment.NextMidnight;
            Roll();
        }
        else
            ShowDialog("You run out of free spins today. Come back tomorrow!", btnFree.SceneObject);
        // Runs after a refusal too, so the timer and the video count are brought up to date either
        // way.
        TimeSlotMachine();
    }

    public void OnClickWatchAds()
    {
        if (Phase != SlotPhase.Idle)
            return;
        CheckLitmitAds();
        DailyAdLimit.LuckySpin.Watch(
            reason => ShowDialog(reason, btnWatchAds.SceneObject),
            OnShowRewardAdSuccess,
            () => Log.Info("OnShowRewardAdFailed")
        );
    }

    public void RollUserTicket()
    {
        if (Phase != SlotPhase.Idle)
            return;
        if (inventory.GetQuantity(ItemIds.Ticket) <= 0)
        {
            ShowDialog("You run out of spin tickets. Get more in shop!", btnRollTicket.SceneObject);
            return;
        }
        // The increment comes first, so the event and the save file both get the new total: with 2
        // used before, both get 3.
        var used = ++ticketUse.Value;
        OruAnalyticsManager.Instance?.LogEvent("ticket_spin", "ticketUse", used);
        Storage.SaveFile.Save(DailyCounterKeys.TicketsUsed, used);
        inventory.ChangeQuantity(ItemIds.Ticket, -1);
        Roll();
    }

    /// <summary>
    /// Runs when the video ends, by which time the popup may have been closed. Showing it again
    /// goes through Prepare, which deals new reels and returns the phase to Idle, so that Roll has
    /// a fresh result to promise.
    /// </summary>
    private void OnShowRewardAdSuccess()
    {
        if (!IsRunning)
            return;
        if (Phase == SlotPhase.Closed)
            ShowSlotMachine();
        CheckLitmitAds();
        OruAnalyticsManager.Instance?.LogEvent("ads_spin", "numberClickAds", numberLimitAdsLuckySpin.Value);
        Roll();
    }

    private void CheckLitmitAds()
    {
        numberLimitAdsLuckySpin.Value = DailyAdLimit.LuckySpin.Used;
        textNumberLimitAdsLuckySpin.Value = DailyAdLimit.LuckySpin.Label;
    }

    /// <summary>
    /// A negative quantity is shown as 0.
    /// </summary>
    private void ShowTickets() => numberTicket.Value = $"{Math.Max(0, inventory.GetQuantity(ItemIds.Ticket))}";

    /// <summary>Counts down to the midnight at which the free spin and the videos return.</summary>
    private void TimeSlotMachine()
    {
        CheckLitmitAds();
        // Null means that no free spin is pending. The timer text is then hidden, but the
        // countdown still runs to the next midnight, because the video count has to be refreshed
        // then as well. At its end it calls this method again, which starts the next one.
        var returns = FreeSpinReturns.Pending();
        textTimer.SceneObject.Active = returns is not null;
        freeSpin.Start(
            this,
            returns ?? StoredMoment.NextMidnight,
            left => textTimer.Value = Countdown.AsClock(left),
            TimeSlotMachine
        );
    }
}
