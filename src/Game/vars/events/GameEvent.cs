namespace Plexa;

/// <summary>Says that something happened.</summary>
public sealed class GameEvent : GameEventBase;
