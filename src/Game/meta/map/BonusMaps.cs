/// <summary>Converts between the number of a level and that of its bonus map.</summary>
public static class BonusMaps
{
    public static bool IsBonus(int level) => level >= OruGameManager.BonusLevelFactor;

    public static int Of(int level) => level * OruGameManager.BonusLevelFactor;

    /// <summary>An ordinary level is its own base.</summary>
    public static int BaseOf(int level) => IsBonus(level) ? level / OruGameManager.BonusLevelFactor : level;
}
