/// <summary>
/// The prizes of the spin that is under way. They are saved in the frame that pays for it, so a player who quits
/// before it ends still gets them.
/// </summary>
public static class OwedPrizes
{
    private const string Key = "OwedPrizes";

    public static void Promise(params IEnumerable<ItemWithQuantity> prizes) =>
        Storage.SaveFile.Save(Key, prizes.ToArray());

    /// <summary>For the frame in which the spin pays out by itself.</summary>
    public static void Forget() => Storage.SaveFile.DeleteKey(Key);

    /// <summary>Grants what an unfinished spin left owing, and says what that was.</summary>
    public static ItemWithQuantity[] Settle(InventoryVariable inventory, IntGameEvent rewardCoin)
    {
        var owed = Storage.SaveFile.Load<ItemWithQuantity[]>(Key, [], prizes => prizes.All(IsSound));
        Forget();
        return inventory.Grant(owed, rewardCoin);
    }

    private static bool IsSound(ItemWithQuantity? prize) =>
        prize is { quantity: > 0 and <= Counts.Most, itemID: { } id } && DatabaseItem.Instance.Find(id) is not null;
}
