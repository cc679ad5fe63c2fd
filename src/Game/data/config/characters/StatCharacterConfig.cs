namespace Oru.Valdrun;

/// <summary>One character's share of a stat.</summary>
public sealed class StatCharacterConfig
{
    public required StatItem StatItem;

    /// <summary>A factor on the stat's start value.</summary>
    public float percentStart = 1;

    /// <summary>A factor on the stat's step.</summary>
    public float percent;

    public int defaultLevelStat = 1;
}
