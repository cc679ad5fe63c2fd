namespace Plexa;

/// <summary>Listens to any event or variable: <c>new GameEventListener { _event = Paused, _response = { Show } }</c>.</summary>
public sealed class GameEventListener : BaseGameEventListener<GameEventBase, Callbacks>;
