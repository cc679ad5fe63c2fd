/*
 * Closes the generic event base over DamageTakenEvent, adding nothing itself.
 */
namespace Plexa;

public sealed class DamageTakenGameEvent : GameEventBase<DamageTakenEvent>;
