namespace Oru.Valdrun;

/// <summary>One of a tank's stats. Stats stay outside the catalogue.</summary>
public sealed class StatItem : BaseAbstractItem, IUpgradeableItem
{
    /// <summary>Tints the stat's row in the character screens.</summary>
    public Color ColorStat = Color.White;

    string IUpgradeableItem.ID => ID;
}
