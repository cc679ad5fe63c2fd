/// <summary>Counts stars, and tells how many a boss asks for.</summary>
public static class Stars
{
    public static bool HasStar(this LevelDataSaved level, int objective) =>
        level.missions.ElementAtOrDefault(objective) >= 1;

    public static int StarCount(this LevelDataSaved level) => level.missions.Count(progress => progress >= 1);

    /// <summary>Bonus maps do not count.</summary>
    public static int TotalStars(this LevelDataSavedContainer levels) =>
        levels.Saveds.Where(saved => !BonusMaps.IsBonus(saved.level)).Sum(StarCount);

    public static DataBoss? Find(this MapDataBoss bosses, int level) =>
        bosses.dataBosses.Find(boss => boss.levelDataBoss == level);

    /// <summary>0 for a level without a boss.</summary>
    public static int StarTargetOf(this MapDataBoss bosses, int level) => bosses.Find(level)?.starTarget ?? 0;

    /// <summary>Shows the first so many of a row of stars, and hides the others.</summary>
    public static void Light(this SceneObject[] row, int count)
    {
        for (var i = 0; i < row.Length; i++)
            row[i].Active = i < count;
    }
}
