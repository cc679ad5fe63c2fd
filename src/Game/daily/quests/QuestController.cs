/// <summary>Runs a list of quests on a saved list of records, for the whole run.</summary>
public abstract class QuestController<T>(string saveKey) : PersistentSingleton<T>
    where T : QuestController<T>
{
    private bool loaded;

    public static T? instance => InstanceRaw;

    public bool HasClaimable => Running.Exists(static quest => quest.IsClaimable);

    protected abstract List<ItemQuestionMission> Running { get; }
    protected abstract List<MainMissionSaved> Records { get; }

    // After the game manager, whose records the quests read as they are linked.
    protected override int ExecutionOrder => -40;

    protected abstract ItemQuestionMission? FindQuest(string id);

    /// <summary>False if the save file has no list that can be read.</summary>
    protected bool LoadRecords()
    {
        var stored = Storage.SaveFile.Load<List<MainMissionSaved>?>(
            saveKey,
            null,
            list => list!.TrueForAll(record => record?.id is not null),
            list => RecordRepairs.Mend(list!)
        );
        Records.Clear();
        Records.AddRange(stored ?? []);
        loaded = true;
        return stored is not null;
    }

    /// <summary>The other controller's quests may ask for this before the list is loaded, which would erase it.</summary>
    protected void SaveRecords()
    {
        if (loaded)
            Storage.SaveFile.Save(saveKey, Records);
    }

    /// <summary>Ends the running quests, and starts the quest of each record.</summary>
    protected void Relink()
    {
        StopQuests();
        foreach (var record in Records)
        {
            if (FindQuest(record.id) is not { } quest)
                continue;
            Running.Add(quest);
            quest.InitWithData(record);
            quest.OnEnableMission();
        }
    }

    protected override void OnUpdate()
    {
        var running = Running;
        for (var i = running.Count - 1; i >= 0; i--)
        {
            running[i].OnUpdateMission();
            if (running[i].isComplete())
                running[i].OnDisableMission();
        }
    }

    private void StopQuests()
    {
        foreach (var quest in Running)
            quest.OnDisableMission();
        Running.Clear();
    }
}
