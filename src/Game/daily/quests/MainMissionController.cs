/// <summary>Keeps four daily missions running. After midnight the claimed ones make way for new ones.</summary>
public sealed class MainMissionController() : QuestController<MainMissionController>("MissionSave")
{
    /// <summary>
    /// An upper limit for drawing: a pool with fewer quests gives a shorter list.
    /// </summary>
    public const int MissionCount = 4;

    public static readonly StoredMoment NextReset = new("TimeDayliMission");

    public required DailyMissionSettingVariable dailyMissionSettingVariable;
    public required MissionRunningVariable missionRunningVariable;
    public required MissionSaveVariable missionSaveVariable;
    public required GameEvent updateTimeDailyMission;

    protected override List<ItemQuestionMission> Running => missionRunningVariable.Value.missionRunning;
    protected override List<MainMissionSaved> Records => missionSaveVariable.Value.missionSave;

    private List<ItemQuestionMission> Pool => dailyMissionSettingVariable.Value.listQuestion;

    /// <summary>
    /// Runs on enabling and again whenever the event is raised. Until the stored moment has passed
    /// it only reloads and relinks the saved list, so extra calls draw nothing new.
    /// </summary>
    public void UpdateTimeDailyMission()
    {
        if (NextReset.IsAhead)
        {
            CreateCurrentListQuest();
            return;
        }
        // The daily counters go before CreateNewListQuest, which starts the quests again.
        foreach (var key in QuestCounterKeys.Daily)
            Storage.SaveFile.DeleteKey(key);
        LoadRecords();
        // Unclaimed missions stay, with their records. A record whose quest has left the pool must
        // go too, since Relink would skip it while it still filled one of the four places.
        Records.RemoveAll(record => record.isRecived || FindQuest(record.id) is null);
        CreateNewListQuest();
        // Written only after the new list is saved, so a reset that is cut short before this is
        // done again at the next call.
        NextReset.Value = StoredMoment.NextMidnight;
    }

    public void SaveMissionData() => SaveRecords();

    protected override ItemQuestionMission? FindQuest(string id) => Pool.Find(quest => quest.id == id);

    protected override void OnEnable()
    {
        if (!_enabled)
            return;
        UpdateTimeDailyMission();
        updateTimeDailyMission.AddListener(UpdateTimeDailyMission);
    }

    protected override void OnDisable() => updateTimeDailyMission.RemoveListener(UpdateTimeDailyMission);

    private void CreateCurrentListQuest()
    {
        LoadRecords();
        Relink();
    }

    private void CreateNewListQuest()
    {
        // Leaves out the quests that kept records already use. Two records with one id would be
        // linked to the same quest object.
        var unused = Pool.FindAll(quest => !Records.Exists(record => record.id == quest.id));
        // With three records kept and ten quests in the pool, seven are unused and one is drawn.
        while (Records.Count < MissionCount && unused.Count > 0)
        {
            var drawn = Rng.Rules.Pick(unused);
            unused.Remove(drawn);
            Records.Add(new() { id = drawn.id });
        }
        // Linking comes first, so progress that a quest sets on starting is part of what is saved.
        Relink();
        SaveRecords();
    }
}
