namespace Plexa;

/// <summary>The home popups that are open.</summary>
public sealed class GameStateCollection : Collection<GameState>;
