/// <summary>Hands out a sequence of rewards, each 24 hours after the one before.</summary>
public sealed class DailyRewardPopUp : Component
{
    private const string ClaimedKey = "DayReward";

    /// <summary>
    /// Static and stored under one key, so both layouts share it: a claim in either makes the other
    /// wait too.
    /// </summary>
    private static readonly StoredMoment NextClaim = new("TimerDailyReward");

    public TypeDaily typeDaily;
    public required DailyRewardSettingsVariable settingsVariable;

    /// <summary>The rewards claimed so far, and so the index of the next.</summary>
    public required IntVariable indexDailyReward;
    public required Template itemDailyRewardTemplate;
    public required SceneObject btnClaim;
    public required UIElement uIElement;
    public required GameEvent showPanelDailyRewardGameEvent;
    public required InventoryVariable inventory;
    public required IntGameEvent rewardCoin;

    // Each layout has only some of these.
    public SceneObject? container;
    public SceneObject? parentOneItem;
    public SceneObject? timer;
    public SceneObject? buttonBack;
    public SceneObject? btnNextDay;
    public Text? textTimer;

    /// <summary>Says what the countdown is for, while there is one.</summary>
    public SceneObject? timerHeading;

    public Callbacks<ItemWithQuantity[]> onClaimed = [];

    private readonly List<ItemDailyReward> listItemReward = [];
    private readonly Countdown countdown = new();

    public enum TypeDaily
    {
        /// <summary>The whole sequence, with a countdown.</summary>
        MultiItem,

        /// <summary>Only the reward that is due. It opens by itself, and starts the sequence over after its end.</summary>
        OneItem,
    }

    /// <summary>
    /// Read from the save file on each call, whereas indexDailyReward is the copy in memory that
    /// the layouts work with.
    /// </summary>
    public static int Claimed => Storage.SaveFile.LoadCount(ClaimedKey);

    /// <summary>
    /// The single-item layout goes by the variable because OneItemStart may have set it back to 0
    /// while the file still holds the full count. With 7 rewards all claimed, it compares 0 with 7
    /// and can claim, while the full layout compares 7 with 7 and cannot.
    /// </summary>
    public bool CanClaim =>
        !NextClaim.IsAhead && (typeDaily == TypeDaily.OneItem ? indexDailyReward.Value : Claimed) < Rewards.Count;

    private List<ItemReward> Rewards => settingsVariable.Value.listItemReward;

    public void ShowPanelReward()
    {
        uIElement.show();
        UpdateView();
    }

    public void HidePanelReward()
    {
        uIElement.close();
        StopAllRoutines();
    }

    public void ClaimReward()
    {
        if (!CanClaim)
            return;
        // Must come before the index is raised, as it pays out the reward the index points at. At
        // index 2 it grants Rewards[2], and the next line stores 3.
        ReceiveItem();
        Storage.SaveFile.Save(ClaimedKey, ++indexDailyReward.Value);
        // Counted from the moment of the claim and not from when the reward fell due, so a late
        // claim moves all later ones back.
        NextClaim.Value = Time.Now.AddDays(1);
        if (typeDaily == TypeDaily.OneItem)
            HidePanelReward();
        else
            UpdateView();
    }

    /// <summary>Makes the next reward due at once.</summary>
    public void NextDay()
    {
        NextClaim.Clear();
        UpdateView();
    }

    protected override void OnEnable() => showPanelDailyRewardGameEvent.AddListener(ShowPanelReward);

    protected override void OnStart()
    {
        // Both layouts work from this index, so it is loaded before either is built.
        indexDailyReward.Value = Claimed;
        if (typeDaily == TypeDaily.OneItem)
        {
            OneItemStart();
            return;
        }
        // One cell for each reward in the same order, which ShowCells relies on when it uses a
        // cell's position as the reward's index.
        listItemReward.AddRange(Rewards.Select(_ => CreateCell(container)));
        ShowCells();
    }

    protected override void OnDisable() => showPanelDailyRewardGameEvent.RemoveListener(ShowPanelReward);

    private void OneItemStart()
    {
        // A pending moment means the last claim is less than a day old, so the popup stays shut.
        if (NextClaim.Pending() is not null)
            return;
        uIElement.show();
        // Restarts the sequence in memory only. The file keeps the old count until the next claim
        // overwrites it with 1.
        if (indexDailyReward.Value >= Rewards.Count)
            indexDailyReward.Value = 0;
        // Drawn as Future although it is due, so the lone cell keeps its plain background and has
        // no check mark.
        CreateCell(parentOneItem).SetData(Rewards[indexDailyReward.Value], ItemDailyReward.Future);
        timer?.Active = false;
        buttonBack?.Active = false;
    }

    private ItemDailyReward CreateCell(SceneObject? parent) =>
        itemDailyRewardTemplate.Instantiate(parent).Require<ItemDailyReward>();

    private void ReceiveItem()
    {
        var reward = Rewards[indexDailyReward.Value];
        Log.Info($"Recived:{reward.name} Quality:{reward.quality}");
        onClaimed.Invoke([inventory.Grant(reward.id, reward.quality, rewardCoin)]);
    }

    private void ShowCells()
    {
        // The sign gives the states of ItemDailyReward. With index 2, cell 0 gets -1 (received),
        // cell 2 gets 0 (current) and cell 5 gets 1 (future).
        foreach (var (index, cell) in listItemReward.Index())
            cell.SetData(Rewards[index], Math.Sign(index - indexDailyReward.Value));
    }

    private void UpdateView()
    {
        if (typeDaily == TypeDaily.OneItem)
            return;
        // The other layout may have claimed since this scene started.
        indexDailyReward.Value = Claimed;
        ShowCells();
        // This method runs on opening, after a claim and at the countdown's end, so an earlier
        // countdown is stopped before another may start.
        countdown.Stop();
        var due = NextClaim.Pending();
        btnClaim.Active = CanClaim;
        btnNextDay?.Active = due is not null;
        timerHeading?.Active = due is not null;
        // When the time is up this method runs again, finds nothing pending, and takes the other
        // branch to show the claim text.
        if (due is { } moment)
            countdown.Start(this, moment, left => textTimer?.Value = Countdown.AsUnits(left), UpdateView);
        else
            textTimer?.Value = CanClaim ? "Claim to get Reward" : "All rewards collected";
    }
}
