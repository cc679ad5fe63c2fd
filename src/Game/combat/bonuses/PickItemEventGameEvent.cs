/*
 * Gives the generic game event a concrete type for picks.
 */
namespace Plexa;

public sealed class PickItemEventGameEvent : GameEventBase<PickItemEvent>;
