using System.Globalization;

namespace Valdrun.Content;

/// <summary>The game as a host sees it: its scenes by name, and how it starts.</summary>
public static class ValdrunGame
{
    /// <summary>Starts from clean state in the first scene, which goes on to the home screen by itself.</summary>
    public static void Start(IHost host, int seed)
    {
        // The game's texts are not translated, so the numbers within them do not follow the machine's region either.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        StartEngine(host, seed);
        Scenes.Load(SceneNames.Start);
    }

    /// <summary>Starts from clean state with no scene loaded.</summary>
    public static void StartEngine(IHost host, int seed) => Runtime.Start(host, seed, SceneNamed);

    private static Action<Scene>? SceneNamed(string name) =>
        name switch
        {
            SceneNames.Start => StartScene.Build,
            SceneNames.Home => HomeScene.Build,
            _ => Levels.SceneNamed(name),
        };
}
