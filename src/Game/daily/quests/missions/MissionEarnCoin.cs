/// <summary>Earn coins within one day.</summary>
public sealed class MissionEarnCoin : SavedCounterQuest
{
    public int coinEarnTarget;
    public required IntGameEvent rewardCoin;

    private int currentEarnCoin;

    protected override ref int Counter => ref currentEarnCoin;
    protected override GameEventBase Source => rewardCoin;
    /// <summary>
    /// The base class reads this key back when the mission is linked, so a mission with a target of
    /// 500 that follows one of 200 can start at 200 of 500.
    /// </summary>
    protected override string CounterKey => QuestCounterKeys.CoinsToday;

    public override string Desc() => $"收集{coinEarnTarget}金币从奖励中(包括商店购买)";

    public override int TagetMission() => coinEarnTarget;

    /// <summary>
    /// Adds the amount the event carries. The base drops 0 and negative amounts.
    /// </summary>
    protected override int Step(int value) => value;
}
