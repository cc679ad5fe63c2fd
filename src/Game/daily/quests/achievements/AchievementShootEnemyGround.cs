/// <summary>Hit ground enemies, over the whole game.</summary>
public sealed class AchievementShootEnemyGround : SavedCounterQuest
{
    public int shootEnemyTarget;
    public required GameEvent shootEnemyGroundComplete;

    private int currenshootEnemy;

    protected override ref int Counter => ref currenshootEnemy;
    protected override GameEventBase Source => shootEnemyGroundComplete;
    protected override string CounterKey => QuestCounterKeys.GroundHits;

    public override string Desc() => $"击中敌方地面部队{shootEnemyTarget}次";

    /// <summary>
    /// The quest is complete once its saved progress reaches 1. With a target of 30, a progress of
    /// 0.5 stands for 15 hits.
    /// </summary>
    public override int TagetMission() => shootEnemyTarget;
}
