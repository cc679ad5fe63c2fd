namespace Plexa;

/// <summary>Carries what the player has just been given.</summary>
public sealed class PrizesGameEvent : GameEventBase<ItemWithQuantity[]>;
