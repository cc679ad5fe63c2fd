/// <summary>Spin the lucky machine.</summary>
public sealed class MissionRollXLuckySpin : RecordCounterQuest
{
    public int rollTarget = 5;
    public required GameEvent rollLuckySpin;

    private int currenRoll;

    protected override ref int Counter => ref currenRoll;
    protected override GameEventBase Source => rollLuckySpin;
    /// <summary>
    /// The base only writes this key, after each counted spin. When the mission is linked, the
    /// counter starts from its record's SavedCount and not from here.
    /// </summary>
    protected override string CounterKey => QuestCounterKeys.SpinsToday;

    public override string Desc() => $"幸运转盘{rollTarget}次";

    public override int TagetMission() => rollTarget;
}
