/// <summary>Counts events, going on from the fraction in its record.</summary>
public abstract class RecordCounterQuest : ListeningQuest
{
    /// <summary>Where the counter is also saved, if anywhere.</summary>
    protected virtual string? CounterKey => null;

    public override void InitWithData(MainMissionSaved saveData)
    {
        base.InitWithData(saveData);
        Counter = SavedCount;
    }

    /// <summary>What one event adds.</summary>
    protected virtual int Step(int value) => 1;

    protected sealed override void Hear(int value)
    {
        if (Step(value) is not (> 0 and var step))
            return;
        Report(Counter + step, TagetMission());
        if (CounterKey is { } key)
            Storage.SaveFile.Save(key, Counter);
    }
}
