/// <summary>The upgrades bought for one stat or skill, which set the price of the next.</summary>
public sealed class ItemUpgradeSave
{
    /// <summary>The character's id followed by the stat's or the weapon's.</summary>
    public string id = "";

    public int countUpgarde;
}
