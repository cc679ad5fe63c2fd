/// <summary>The row of one mission or achievement, which also claims its rewards.</summary>
public sealed class ItemQuestMision : Component
{
    public string id = "";
    public Type type;
    public required Text textTitle;
    public required Text content;
    public required Image picture;
    public required Image fillAmout;
    public required Text textFillAmout;
    public required SceneObject fillImage;
    public required SceneObject buttonClaim;
    public required SceneObject[] listIcon;
    public required SceneObject[] listTickComplete;
    public required InventoryVariable inventoryVariable;
    public required IntGameEvent rewardCoin;
    public required GameEvent updateAchievement;
    public required IntVariable numberMissionComplete;

    // Only a mission's row has these two.
    public SceneObject? complete;
    public Text? textTimer;

    public Callbacks<ItemWithQuantity[]> onClaimed = [];

    private readonly Countdown countdown = new();
    private ItemQuestionMission? mItemQuestionMission;

    public enum Type
    {
        Mission,
        Achievement,
    }

    public void SetData(ItemQuestionMission quest)
    {
        (mItemQuestionMission, id) = (quest, quest.id);
        // Zip stops at the shorter list. With three slots and two rewards the third slot is left
        // as the template has it, and a reward beyond the last slot is not drawn, though a claim
        // still grants it.
        foreach (var (slot, reward) in listIcon.Zip(quest.itemEared))
        {
            slot.Active = true;
            slot.Require<IconQuest>().SetData(reward.Icon, $"{reward.quality}");
        }
        (textTitle.Value, content.Value, picture.Sprite) = (quest.tittle, quest.Desc(), quest.picture);
        textFillAmout.Value = $"{quest.SavedCount}/{quest.TagetMission()}";
        fillAmout.FillAmount = quest.saveData!.progress;
        ShowState(quest);
    }

    public void OnClickClaim()
    {
        // Checked again on the click, so a row without a quest, or with one that cannot be claimed
        // now, grants nothing.
        if (mItemQuestionMission is not { IsClaimable: true } quest)
            return;
        // ToArray makes the grants happen here and once. Left as a lazy query, they would run only
        // when a listener went through the result, and again on each further pass.
        var granted = quest
            .itemEared.Select(reward => inventoryVariable.Grant(reward.id, reward.quality, rewardCoin))
            .ToArray();
        inventoryVariable.Raise();
        // Set before the row is redrawn and before the branches below save, since both must see
        // the reward as taken.
        quest.saveData!.isRecived = true;
        ShowState(quest);
        onClaimed.Invoke(granted);
        if (type == Type.Achievement)
            AdvanceChain();
        else
            CountMission();
    }

    protected override void OnEnable()
    {
        // Only missions expire with the day, so achievement rows run no clock. With no reset
        // ahead, Pending gives null and no countdown starts.
        if (type == Type.Mission && MainMissionController.NextReset.Pending() is { } reset)
            countdown.Start(this, reset, left => textTimer?.Value = Countdown.AsClock(left), StartNewDay);
    }

    protected override void OnDisable() => countdown.Stop();

    /// <summary>
    /// Shows one of three states: the bar while unfinished, the claim button once complete, and the
    /// ticks once claimed.
    /// </summary>
    private void ShowState(ItemQuestionMission quest)
    {
        var claimed = quest.saveData!.isRecived;
        fillImage.Active = !claimed && !quest.isComplete();
        buttonClaim.Active = quest.IsClaimable;
        complete?.Active = claimed;
        foreach (var tick in listTickComplete)
            tick.Active = claimed;
    }

    /// <summary>
    /// The claim is saved before the next list is made, and the event comes last because the popup
    /// answers it by rebuilding its rows from that list, this one included.
    /// </summary>
    private void AdvanceChain()
    {
        var controller = MainAchievementController.instance!;
        controller.SaveReceiveItem();
        controller.SaveAchievementData();
        controller.CreateNewListAchievement();
        updateAchievement.Raise();
    }

    private void CountMission()
    {
        MainMissionController.instance!.SaveMissionData();
        // Raised first and then read, so the log and the save file get the same new number: the
        // third claim stores 3, not 2.
        var done = ++numberMissionComplete.Value;
        OruAnalyticsManager.Instance?.LogEvent("daily_misssion", "numberMissionComplete", done);
        Storage.SaveFile.Save(DailyCounterKeys.MissionsCompleted, done);
    }

    /// <summary>
    /// The controller moves on to the new day first, because the popup then reads the reset time
    /// and the missions from it. The popup's rebuild also discards this row.
    /// </summary>
    private void StartNewDay()
    {
        MainMissionController.instance?.UpdateTimeDailyMission();
        GetInParents<DailyMissionPopUp>()?.ShowDailyMission();
    }
}
