/// <summary>Shoot down supply planes, over the whole game.</summary>
public sealed class AchievementShootAidPlane : SavedCounterQuest
{
    public int shootAidPlaneTarget;
    public required GameEvent shootAidPlaneComplete;

    private int currenShootAidPlane;

    protected override ref int Counter => ref currenShootAidPlane;
    /// <summary>
    /// This event is a plain GameEvent, unlike the coin quest's IntGameEvent. Step is not
    /// overridden here, so the base class decides what a raise adds.
    /// </summary>
    protected override GameEventBase Source => shootAidPlaneComplete;
    protected override string CounterKey => QuestCounterKeys.Planes;

    public override string Desc() => $"击中敌方飞机{shootAidPlaneTarget}次";

    public override int TagetMission() => shootAidPlaneTarget;
}
