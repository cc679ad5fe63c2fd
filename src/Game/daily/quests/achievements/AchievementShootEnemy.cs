/// <summary>Hit flying enemies, over the whole game.</summary>
public sealed class AchievementShootEnemy : SavedCounterQuest
{
    public int shootEnemyTarget;
    public required GameEvent shootEnemyFlying;

    private int currenshootEnemy;

    protected override ref int Counter => ref currenshootEnemy;
    protected override GameEventBase Source => shootEnemyFlying;
    /// <summary>
    /// A key apart from the one for ground hits, so the two totals are stored separately although
    /// both classes name their fields alike.
    /// </summary>
    protected override string CounterKey => QuestCounterKeys.AirHits;

    public override string Desc() => $"击中飞行敌人{shootEnemyTarget}次";

    public override int TagetMission() => shootEnemyTarget;
}
