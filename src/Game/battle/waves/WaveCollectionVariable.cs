/*
 * Closes the generic variable, callback and game-event bases over WaveCollection, adding no
 * members.
 */
namespace Plexa;

public sealed class WaveCollectionVariable : RecordVariable<WaveCollection, WaveCollectionEvent>;

public sealed class WaveCollectionEvent : Callbacks<WaveCollection>;

public sealed class WaveCollectionGameEvent : GameEventBase<WaveCollection>;
