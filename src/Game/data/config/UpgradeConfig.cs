namespace Oru.Valdrun;

/// <summary>The cost curves of levels and card upgrades.</summary>
public sealed class UpgradeConfig : GlobalConfigSerialized<UpgradeConfig>
{
    public List<UpgradeElement> config = [];

    /// <summary>The experience a character needs, by its level.</summary>
    public IntUnitDefineLevel expUpgradeCharacter = new();

    /// <summary>The coins one upgrade costs, by the number already bought.</summary>
    public IntUnitDefineLevel coinNumberUpgrade = new();

    /// <summary>The cards one upgrade costs, by the number already bought.</summary>
    public IntUnitDefineLevel cardNumberUpgrade = new();
}
