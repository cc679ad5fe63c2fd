namespace Valdrun.Content;

// Scene changes, and what outlives them.
public static partial class Vars
{
    public static GameEvent LoadRequested => Asset.Shared(static () => new GameEvent());
    public static GameEvent ScreenCovered => Asset.Shared(static () => new GameEvent());
    public static GameEvent LoadEnded => Asset.Shared(static () => new GameEvent());

    /// <summary>The loading screen stays up while this is above 0.</summary>
    public static IntVariable LoadingHolds => Asset.Shared(static () => new IntVariable());

    /// <summary>Above 0 from the start of the covering to the end of the uncovering.</summary>
    public static IntVariable LoadingShown => Asset.Shared(static () => new IntVariable());

    public static IntVariable GlowRequests => Asset.Shared(static () => new IntVariable());
    public static GameStateCollection OpenPopups => Asset.Shared(static () => new GameStateCollection());
}
