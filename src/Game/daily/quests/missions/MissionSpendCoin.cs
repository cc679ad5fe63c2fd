/// <summary>Spend coins: every drop of the amount in the inventory counts.</summary>
public sealed class MissionSpendCoin : RecordCounterQuest
{
    public int coinSpendTarget;
    public required InventoryVariable inventory;

    private int coinSpend;

    /// <summary>The amount seen last.</summary>
    private int coinTotal;

    protected override ref int Counter => ref coinSpend;
    /// <summary>
    /// The inventory is itself the event, so Step also runs for changes that have nothing to do
    /// with coins. Those give a difference of 0 and are not counted.
    /// </summary>
    protected override GameEventBase Source => inventory;

    public override string Desc() => $"花费{coinSpendTarget}金币";

    public override int TagetMission() => coinSpendTarget;

    public override void InitWithData(MainMissionSaved saveData)
    {
        base.InitWithData(saveData);
        // Without this starting amount the first change would be compared with 0, and coins spent
        // in it would go uncounted.
        coinTotal = inventory.GetQuantity(ItemIds.Coin);
    }

    protected override int Step(int value)
    {
        var before = coinTotal;
        // The amount seen is renewed on gains too. Going from 500 to 380 counts 120, and going
        // back up to 480 gives -100, which the base ignores, so income never undoes spending.
        coinTotal = inventory.GetQuantity(ItemIds.Coin);
        return before - coinTotal;
    }
}
