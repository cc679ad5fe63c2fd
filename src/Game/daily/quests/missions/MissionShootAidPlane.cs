/// <summary>Shoot down supply planes.</summary>
public sealed class MissionShootAidPlane : RecordCounterQuest
{
    public int shootAidPlaneTarget;
    public required GameEvent shootAidPlaneComplete;

    private int currenShootAidPlane;

    protected override ref int Counter => ref currenShootAidPlane;
    /// <summary>
    /// The inherited Step ignores whatever the event carries and returns 1, so the count is simply
    /// how often this event was raised while the mission was enabled.
    /// </summary>
    protected override GameEventBase Source => shootAidPlaneComplete;
    protected override string CounterKey => QuestCounterKeys.PlanesToday;

    public override string Desc() => $"击中敌方飞机{shootAidPlaneTarget}次在冒险模式中";

    public override int TagetMission() => shootAidPlaneTarget;
}
