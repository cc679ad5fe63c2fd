namespace Oru.Valdrun;

/// <summary>How far a stat or a skill has been raised.</summary>
public abstract class ItemProgress
{
    public int level;

    /// <summary>Upgrade experience gathered toward the next level.</summary>
    public int currentExp;
}
