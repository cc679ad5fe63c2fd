/// <summary>Hit ground enemies.</summary>
public sealed class MissionShootEnemy : RecordCounterQuest
{
    public int shootEnemyTarget;
    public required GameEvent shootEnemyComplete;

    private int currenShootEnemy;

    protected override ref int Counter => ref currenShootEnemy;
    protected override GameEventBase Source => shootEnemyComplete;
    /// <summary>
    /// One of the keys in QuestCounterKeys.Daily, so the daily reset deletes it. The mission's own
    /// count is taken from its record, not from this key.
    /// </summary>
    protected override string CounterKey => QuestCounterKeys.HitsToday;

    public override string Desc() => $"击中地面敌人{shootEnemyTarget}次在冒险模式中";

    public override int TagetMission() => shootEnemyTarget;
}
