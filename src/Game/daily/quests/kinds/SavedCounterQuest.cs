/// <summary>Counts events under a save key of its own, so that the next quest of a chain goes on from there.</summary>
public abstract class SavedCounterQuest : RecordCounterQuest
{
    protected abstract override string CounterKey { get; }

    public override void InitWithData(MainMissionSaved saveData)
    {
        base.InitWithData(saveData);
        // The daily reset deletes a mission's key, which must not take back a reward that is already earned.
        var stored = Storage.SaveFile.LoadCount(CounterKey);
        Report(isComplete() ? Math.Max(Counter, stored) : stored, TagetMission());
    }
}
