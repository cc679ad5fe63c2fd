/// <summary>Runs the current achievement of each chain, and moves a chain on when that is claimed.</summary>
public sealed class MainAchievementController() : QuestController<MainAchievementController>("Achievement")
{
    public required AchievementSettingVariable achievementSettingVariable;
    public required AchievementSaveVariable achievementSaveVariable;
    public required AchievementRunningVariable achievementRunningVariable;

    protected override List<ItemQuestionMission> Running => achievementRunningVariable.Value.achievementRuning;
    protected override List<MainMissionSaved> Records => achievementSaveVariable.Value.archievementSave;

    private List<GroupAchievement> Chains => achievementSettingVariable.Value.groupAchievement;

    public void CreateNewListAchievement()
    {
        if (!LoadRecords())
        {
            Records.AddRange(Chains.Select(chain => new MainMissionSaved { id = chain.listQuestion[0].id }));
            SaveRecords();
        }
        Relink();
    }

    /// <summary>Replaces each claimed record by one for the next quest of its chain, at the end of the list.</summary>
    public void SaveReceiveItem()
    {
        foreach (var claimed in Records.FindAll(record => record.isRecived))
        {
            if (ChainFrom(claimed.id).ElementAtOrDefault(1) is not { } next)
                continue;
            Records.Remove(claimed);
            Records.Add(new() { id = next.id });
        }
    }

    public void SaveAchievementData() => SaveRecords();

    protected override ItemQuestionMission? FindQuest(string id) => ChainFrom(id).FirstOrDefault();

    protected override void OnStart()
    {
        if (_enabled)
            CreateNewListAchievement();
    }

    /// <summary>The quest with that id and those that follow it.</summary>
    private IEnumerable<ItemQuestionMission> ChainFrom(string id) =>
        Chains.Select(chain => chain.listQuestion.SkipWhile(quest => quest.id != id)).FirstOrDefault(rest => rest.Any())
        ?? [];
}
