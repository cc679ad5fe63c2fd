/// <summary>Earn coins, over the whole game.</summary>
public sealed class AchievementEarnCoin : SavedCounterQuest
{
    public int coinEarnTarget;
    public required IntGameEvent rewardCoin;

    private int currentEarnCoin;

    protected override ref int Counter => ref currentEarnCoin;
    /// <summary>
    /// Prizes.Grant raises its coin event with the amount, before the coins reach the inventory.
    /// </summary>
    protected override GameEventBase Source => rewardCoin;
    protected override string CounterKey => QuestCounterKeys.Coins;

    public override string Desc() => $"总金币达到{coinEarnTarget}";

    public override int TagetMission() => coinEarnTarget;

    /// <summary>
    /// Passes the event's number through, so a raise of 50 gives a step of 50.
    /// </summary>
    protected override int Step(int value) => value;
}
