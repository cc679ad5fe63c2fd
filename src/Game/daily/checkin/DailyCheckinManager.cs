/// <summary>The check-in calendar. Today's reward is free once every missed day has been bought, oldest first.</summary>
public sealed partial class DailyCheckinManager : Component
{
    private const string ClaimedKey = "DayClaim";

    /// <summary>The calendar starts over when more days than this have passed since its first.</summary>
    private const int LastDay = 28;

    private static readonly StoredMoment CycleStart = new("TimeCheckinStart");
    private static readonly StoredMoment NextDay = new("TimeDayliCheckin");

    public required DailyCheckinSettingsVariable settingsVariable;
    public required GameEvent showDailyCheckInReward;
    public required IntGameEvent selectItemCheckin;
    public required UIElement uIElement;
    public required InventoryVariable inventory;
    public required IntGameEvent rewardCoin;
    public required StepTutorialVariable stepTutorialVariable;
    public Callbacks<ItemWithQuantity[]> onClaimed = [];
    public Callbacks onTooFewCoins = [];

    private readonly Countdown countdown = new();

    /// <summary>Calendar days since the cycle started: 0 on day 1, and less if the clock was set back.</summary>
    private int dayNow;

    /// <summary>The last day that was claimed.</summary>
    private int dayClaim;

    /// <summary>The day that the claim panel shows.</summary>
    private int mDayClaim;

    /// <summary>Whether opening the calendar now would offer a free reward.</summary>
    public bool HasFreeClaim =>
        DaysIntoCycle is not (<= LastDay and var days)
        || (days == Storage.SaveFile.LoadCount(ClaimedKey) && days < Days.Count);

    private static int? DaysIntoCycle => CycleStart.Value is { } start ? CalcualteDateBetwween(start, Time.Now) : null;

    private List<ItemCheckin> Days => settingsVariable.Value.listItemCheckin;

    /// <summary>A missed day waits to be bought.</summary>
    private bool check => dayClaim < Math.Min(dayNow, Days.Count);

    private bool TargetIsFree => mDayClaim == dayClaim + 1 && mDayClaim == dayNow + 1;
    private bool TargetIsForSale => mDayClaim == dayClaim + 1 && mDayClaim <= dayNow;

    public static int CalcualteDateBetwween(DateTime date1, DateTime date2) => (date2.Date - date1.Date).Days;

    public void ShowDailyCheckInReward()
    {
        uIElement.show();
        InstanceListItemReward();
    }

    public void HidePanelDailyCheckInReward()
    {
        uIElement.close();
        StopAllRoutines();
    }

    public void OnClickClaim()
    {
        if (!TargetIsFree)
            return;
        OruAnalyticsManager.Instance?.LogEvent("login_gift");
        var reward = TakeTarget();
        onClaimed.Invoke([inventory.Grant(reward.id, reward.quality, rewardCoin)]);
        UpdateViewDailyCheckInReward();
        if (stepTutorialVariable.Value == StepTutorial.FIRST_CLAIM_DAYLY)
            stepTutorialVariable.Value = StepTutorial.UPGRADE_STAT;
    }

    public void OnClickButtonCoin()
    {
        if (!TargetIsForSale)
            return;
        if (inventory.GetQuantity(ItemIds.Coin) < Days[mDayClaim - 1].coinUnlockItem)
        {
            Log.Info("KHONG DU TIEN");
            onTooFewCoins.Invoke();
        }
        else
        {
            var reward = TakeTarget();
            inventory.ChangeQuantity(reward.id, reward.quality);
            inventory.ChangeQuantity(ItemIds.Coin, -reward.coinUnlockItem);
            onClaimed.Invoke([new(reward.id, reward.quality)]);
            UpdateViewDailyCheckInReward();
        }
        inventory.Raise();
    }

    protected override void OnEnable()
    {
        showDailyCheckInReward.AddListener(ShowDailyCheckInReward);
        selectItemCheckin.AddListener(SelectItem);
    }

    protected override void OnDisable()
    {
        showDailyCheckInReward.RemoveListener(ShowDailyCheckInReward);
        selectItemCheckin.RemoveListener(SelectItem);
    }

    private void InstanceListItemReward()
    {
        // The tutorial goes on only by a free claim, however long the player has stayed away.
        var tutorialIsStuck = stepTutorialVariable.Value == StepTutorial.FIRST_CLAIM_DAYLY && !HasFreeClaim;
        if (DaysIntoCycle is null or > LastDay || tutorialIsStuck)
        {
            Storage.SaveFile.DeleteKey(ClaimedKey);
            CycleStart.Value = Time.Now;
        }
        dayNow = DaysIntoCycle ?? 0;
        Log.Info($"DayNow{dayNow}");
        CreateCells();
        TimeDailyCheckin();
        UpdateViewDailyCheckInReward();
    }

    private void TimeDailyCheckin()
    {
        var midnight = StoredMoment.NextMidnight;
        NextDay.Value = midnight;
        countdown.Start(this, midnight, left => textTimer.Value = Countdown.AsClock(left), InstanceListItemReward);
    }

    private ItemCheckin TakeTarget()
    {
        Storage.SaveFile.Save(ClaimedKey, mDayClaim);
        return Days[mDayClaim - 1];
    }
}
