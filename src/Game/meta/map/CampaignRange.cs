/// <summary>Keeps level numbers within the levels that exist.</summary>
public static class CampaignRange
{
    public static int LastLevel(this LevelDataContainer levels) => levels.NearestPlayable(int.MaxValue);

    /// <summary>The highest ordinary level that has data and is not above the wanted one; 1 if there is none.</summary>
    public static int NearestPlayable(this LevelDataContainer levels, int wanted) =>
        levels
            .levelContainer.Select(row => row.level)
            .Where(level => level <= wanted && !BonusMaps.IsBonus(level))
            .DefaultIfEmpty(1)
            .Max();
}
