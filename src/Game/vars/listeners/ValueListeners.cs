/*
 * Binds a value type, its event asset and its callback list into a concrete component, with all
 * behaviour inherited from BaseGameEventListener. The constraints there make the three agree: the
 * event must carry the value type and the callbacks must accept it, or the declaration does not
 * compile. A further type needs its event and callback classes first, then one declaration here.
 */
namespace Plexa;

// The listener components of the general-purpose typed events.

public sealed class BoolGameEventListener : BaseGameEventListener<bool, BoolGameEvent, BoolCallbacks>;

public sealed class CharGameEventListener : BaseGameEventListener<char, CharGameEvent, CharCallbacks>;

public sealed class ByteGameEventListener : BaseGameEventListener<byte, ByteGameEvent, ByteCallbacks>;

public sealed class SByteGameEventListener : BaseGameEventListener<sbyte, SByteGameEvent, SByteCallbacks>;

public sealed class ShortGameEventListener : BaseGameEventListener<short, ShortGameEvent, ShortCallbacks>;

public sealed class UShortGameEventListener : BaseGameEventListener<ushort, UShortGameEvent, UShortCallbacks>;

/// <summary>
/// Raising 5 on the IntGameEvent in _event calls OnEventRaised with 5, which invokes the
/// IntCallbacks in _response with 5.
/// </summary>
public sealed class IntGameEventListener : BaseGameEventListener<int, IntGameEvent, IntCallbacks>;

public sealed class UIntGameEventListener : BaseGameEventListener<uint, UIntGameEvent, UIntCallbacks>;

public sealed class LongGameEventListener : BaseGameEventListener<long, LongGameEvent, LongCallbacks>;

public sealed class ULongGameEventListener : BaseGameEventListener<ulong, ULongGameEvent, ULongCallbacks>;

public sealed class FloatGameEventListener : BaseGameEventListener<float, FloatGameEvent, FloatCallbacks>;

public sealed class DoubleGameEventListener : BaseGameEventListener<double, DoubleGameEvent, DoubleCallbacks>;

public sealed class StringGameEventListener : BaseGameEventListener<string, StringGameEvent, StringCallbacks>;

/// <summary>
/// Null is a legal value here and is handed to the callbacks like any other.
/// </summary>
public sealed class ObjectGameEventListener : BaseGameEventListener<EngineObject?, ObjectGameEvent, ObjectCallbacks>;

public sealed class AudioClipGameEventListener
    : BaseGameEventListener<AudioClip?, AudioClipGameEvent, AudioClipCallbacks>;

public sealed class SceneObjectGameEventListener
    : BaseGameEventListener<SceneObject?, SceneObjectGameEvent, SceneObjectCallbacks>;

public sealed class QuaternionGameEventListener
    : BaseGameEventListener<Quaternion, QuaternionGameEvent, QuaternionCallbacks>;

public sealed class Vector2GameEventListener : BaseGameEventListener<Vector2, Vector2GameEvent, Vector2Callbacks>;

public sealed class Vector3GameEventListener : BaseGameEventListener<Vector3, Vector3GameEvent, Vector3Callbacks>;

public sealed class Vector4GameEventListener : BaseGameEventListener<Vector4, Vector4GameEvent, Vector4Callbacks>;
