/// <summary>The quest popup, with a tab for the daily missions and one for the achievements.</summary>
public sealed class DailyMissionPopUp : Component
{
    public required Template itemQuestMissionTemplate;
    public required Template itemArchivementTemplate;
    public required SceneObject parentDailyMission;
    public required SceneObject parentArchivement;
    public required GameEvent showDailyMissionAndArchivement;
    public required UIElement uIElement;
    public required SceneObject panelDailyMission;
    public required SceneObject panelArchivement;
    public required SceneObject groupButtonDailyMission;
    public required SceneObject groupButtonAchieviment;
    public required MissionRunningVariable missionRunning;
    public required AchievementRunningVariable achievementRunning;
    public required GameEvent updateAchievement;
    public required GameEvent updateTimeDailyMission;

    private readonly Countdown countdown = new();

    public void ShowDailyMissionAndArchivement()
    {
        uIElement.show();
        ShowDailyMission();
    }

    /// <summary>
    /// Runs when the popup opens, when its own countdown ends, and when a row's countdown ends, so
    /// it has to work on a tab that is already filled.
    /// </summary>
    public void ShowDailyMission()
    {
        // Raised before the reset time and the mission list are read below, so that whatever its
        // listeners change shows up in this same pass.
        if (!MainMissionController.NextReset.IsAhead)
            updateTimeDailyMission.Raise();
        // The popup shows no clock of its own, so the ticks are ignored. Only the end matters: it
        // calls this method again and the tab is rebuilt for the new day.
        if (MainMissionController.NextReset.Pending() is { } reset)
            countdown.Start(this, reset, _ => { }, ShowDailyMission);
        ShowTab(daily: true);
        CreateQuestion();
    }

    public void ShowArchivement()
    {
        ShowTab(daily: false);
        CreateQuestionA();
    }

    public void HideDailyMissionAndArchivement()
    {
        uIElement.close();
        StopAllRoutines();
    }

    protected override void OnEnable()
    {
        showDailyMissionAndArchivement.AddListener(ShowDailyMissionAndArchivement);
        // A row raises this after an achievement is claimed, and the list is then built afresh
        // without it.
        updateAchievement.AddListener(CreateQuestionA);
    }

    protected override void OnDisable()
    {
        showDailyMissionAndArchivement.RemoveListener(ShowDailyMissionAndArchivement);
        updateAchievement.RemoveListener(CreateQuestionA);
    }

    private static void CreateRows(Template row, SceneObject parent, IEnumerable<ItemQuestionMission> quests)
    {
        // The old rows must go first, because the lists are rebuilt each time a tab is shown and
        // would otherwise pile up.
        parent.DiscardChildren();
        foreach (var quest in quests)
            row.Instantiate(parent).Require<ItemQuestMision>().SetData(quest);
    }

    /// <summary>
    /// One flag drives both pairs, so exactly one panel and its button group are active.
    /// </summary>
    private void ShowTab(bool daily)
    {
        groupButtonDailyMission.Active = panelDailyMission.Active = daily;
        groupButtonAchieviment.Active = panelArchivement.Active = !daily;
    }

    private void CreateQuestion() =>
        CreateRows(itemQuestMissionTemplate, parentDailyMission, missionRunning.Value.missionRunning);

    /// <summary>
    /// Claimed achievements are left out, while claimed missions stay in their list and show a
    /// tick. Each achievement must already be linked to its saved data, or the filter fails on
    /// null.
    /// </summary>
    private void CreateQuestionA() =>
        CreateRows(
            itemArchivementTemplate,
            parentArchivement,
            achievementRunning.Value.achievementRuning.Where(quest => !quest.saveData!.isRecived)
        );
}
