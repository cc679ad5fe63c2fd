/*
 * Builds and recognises level names from one prefix, so Level(3) gives "level3", which IsLevel
 * accepts.
 */
namespace Oru.Valdrun;

/// <summary>The names of the game's scenes.</summary>
public static class SceneNames
{
    public const string Start = "Start";
    public const string Home = "HomeZezud";

    private const string LevelPrefix = "level";

    public static string Level(int level) => FormattableString.Invariant($"{LevelPrefix}{level}");

    /// <summary>
    /// Matches anywhere in the name and respects case: "Level3" fails.
    /// </summary>
    public static bool IsLevel(string scene) => scene.Contains(LevelPrefix, StringComparison.Ordinal);
}
