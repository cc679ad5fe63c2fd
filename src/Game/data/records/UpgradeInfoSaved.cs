/// <summary>How often each stat and skill has been upgraded.</summary>
public sealed class UpgradeInfoSaved
{
    public List<ItemUpgradeSave> itemUpgradeSaves = [];
}
