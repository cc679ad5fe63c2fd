/// <summary>Hands out what the daily games and the quests pay.</summary>
public static class Prizes
{
    /// <summary>Coins are announced to the quests before they reach the inventory.</summary>
    public static ItemWithQuantity Grant(
        this InventoryVariable inventory,
        string id,
        int amount,
        IntGameEvent rewardCoin
    )
    {
        if (id == ItemIds.Coin)
            rewardCoin.Raise(amount);
        inventory.ChangeQuantity(id, amount);
        return new(id, amount);
    }

    public static ItemWithQuantity[] Grant(
        this InventoryVariable inventory,
        IEnumerable<ItemWithQuantity> prizes,
        IntGameEvent rewardCoin
    ) => [.. prizes.Select(prize => inventory.Grant(prize.itemID, prize.quantity, rewardCoin))];

    public static Sprite? IconOf(string id, string state = "Slot") =>
        DatabaseItem.Instance.Find(id)?.GetIconState(state)?.value;
}
