namespace Oru.Valdrun;

/// <summary>The road into a battle, from the home screen or from another battle.</summary>
public static class LevelLauncher
{
    /// <summary>Gives the level a saved record, loads its scene and logs the play.</summary>
    /// <param name="card">The home screen logs the character by its card's number.</param>
    public static void Launch(int level, string character, LevelDataSavedContainer saved, int? card = null)
    {
        saved.FindOrAdd(level);
        OruSceneManager.Instance.LoadScene(SceneNames.Level(level));
        OruAnalyticsManager.Instance?.LogEvent("choose_character_level", "character", character, "level", level);
        OruManager.Instance?.LogEvent($"Char{(object?)card ?? character}Level{level}");
        OruManager.Instance?.LogEvent("level_{0}_play", "level", level);
    }
}
