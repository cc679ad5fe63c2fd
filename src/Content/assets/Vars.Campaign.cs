/*
 * Gives the map, the pre-play data and the results of a win their shared variables and events.
 * Each property hands Asset.Shared a factory that captures nothing, so a new object depends only
 * on what is written here. Variables hold a value to be read later, while events tell their
 * listeners of a moment, with a number where the type is IntGameEvent.
 */
namespace Valdrun.Content;

// The map, and what the result popups announce.
public static partial class Vars
{
    public static GameEvent ShowMap => Asset.Shared(static () => new GameEvent());
    public static GameEvent HideMap => Asset.Shared(static () => new GameEvent());

    /// <summary>Carries the stars that a boss asks for.</summary>
    public static IntGameEvent ShowStarTarget => Asset.Shared(static () => new IntGameEvent());
    public static PrePlayDataVariable PrePlay => Asset.Shared(static () => new PrePlayDataVariable());
    /// <summary>
    /// Keeps a number that can be read after the win, where StarsWon passes its number to listeners
    /// as it is raised.
    /// </summary>
    public static IntVariable StarsOfWin => Asset.Shared(static () => new IntVariable());

    /// <summary>Raised for every win, with its stars.</summary>
    public static IntGameEvent StarsWon => Asset.Shared(static () => new IntGameEvent());
    public static IntGameEvent CoinsEarned => Asset.Shared(static () => new IntGameEvent());
    public static GameEvent GoHome => Asset.Shared(static () => new GameEvent());
    public static GameEvent GoToMap => Asset.Shared(static () => new GameEvent());
    public static GameEvent GoToNextLevel => Asset.Shared(static () => new GameEvent());
    public static GameEvent GoToBonusMap => Asset.Shared(static () => new GameEvent());
    public static GameEvent Replay => Asset.Shared(static () => new GameEvent());
}
