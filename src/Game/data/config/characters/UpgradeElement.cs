namespace Oru.Valdrun;

/// <summary>The experience curves of one stat or skill.</summary>
public sealed class UpgradeElement
{
    public CardType typeUpgrade;
    public WeaponItem? skill;
    public StatItem? stat;

    /// <summary>What it takes to pass a level, by that level.</summary>
    public IntUnitDefineLevel exp = new();

    /// <summary>What one upgrade grants, by the number already bought.</summary>
    public IntUnitDefineLevel expPerUpgrade = new();
}
