/// <summary>The daily rewards, in the order they are claimed.</summary>
public sealed class DailyRewardSettings
{
    public List<ItemReward> listItemReward = [];
}
