namespace Oru.Valdrun;

/// <summary>The road into a battle, from the home screen or from another battle.</summary>
public static class LevelLauncher
{
    /// <summary>Gives the level a saved record, loads its scene and logs the play.</summary>
    public static void Launch(int level, string character, LevelDataSavedContainer saved)
    {
        saved.FindOrAdd(level);
        OruSceneManager.Instance.LoadScene(SceneNames.Level(level));
        OruAnalyticsManager.Instance?.LogEvent("choose_character_level", "character", character, "level", level);
        OruManager.Instance?.LogEvent($"Char{character}Level{level}");
        OruManager.Instance?.LogEvent("level_{0}_play", "level", level);
    }
}
