/// <summary>Chooses between a level's two lists of rewards.</summary>
public static class LevelRewards
{
    /// <summary>What the next win pays: the first one pays best.</summary>
    public static List<ItemWithQuantity> RewardsFor(this LevelData level, LevelDataSaved progress) =>
        [
            .. (progress.winCount == 0 ? level.rewards : level.fallbackRewards).Select(row => new ItemWithQuantity(
                row.item.ID,
                row.quantity
            )),
        ];
}
