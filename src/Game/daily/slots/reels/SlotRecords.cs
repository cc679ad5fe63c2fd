// What the reels of both slot machines hold.

/// <summary>One entry of a reel.</summary>
public sealed class ItemSlot
{
    public required BaseItem item;
    public int quantity;
}

/// <summary>The entries of one reel.</summary>
public sealed class ListItemSlot
{
    public List<ItemSlot> listItemSlot = [];

    /// <summary>The row that the reel stops on.</summary>
    public int index;

    public ItemSlot Result => listItemSlot[index];
}

/// <summary>Slot rewards for a level.</summary>
public sealed class ConfigReward
{
    public int level;
    public int numberReward;
    public List<ItemSlot> listItemSlot = [];
    public int expConfig;
}

/// <summary>Slot rewards for each level.</summary>
public sealed class ListRewardConfig
{
    public List<ConfigReward> listRewardConfig = [];
}
