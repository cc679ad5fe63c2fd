namespace Oru.Valdrun;

/// <summary>One stat of one character.</summary>
public sealed class StatInfoSaved
{
    public string statID = "";
    public int level;

    /// <summary>Upgrade experience gathered toward the next level.</summary>
    public int currentExp;
}
