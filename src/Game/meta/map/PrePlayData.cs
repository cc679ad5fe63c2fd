/// <summary>What the pre-play panel shows of a level.</summary>
public sealed class PrePlayData
{
    public List<LevelMission> mission = [];
    public Sprite[] iconEnemy = [];
    public List<ItemWithQuantity> itemQualityReward = [];
}

/// <summary>An objective by name, and whether it is reached.</summary>
public sealed record LevelMission(string name, bool isComplete);
