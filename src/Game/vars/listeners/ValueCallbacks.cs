/*
 * Closes the generic callback list for one value type after another, adding no members. Named
 * classes are useful because a typed listener or a variable with change callbacks takes its list
 * as a type parameter and creates an empty one itself, which calls for a concrete class with a
 * parameterless constructor.
 */
namespace Plexa;

// The callback lists of the typed listeners, which other components use as well.

public sealed class BoolCallbacks : Callbacks<bool>;

public sealed class CharCallbacks : Callbacks<char>;

public sealed class ByteCallbacks : Callbacks<byte>;

public sealed class SByteCallbacks : Callbacks<sbyte>;

public sealed class ShortCallbacks : Callbacks<short>;

public sealed class UShortCallbacks : Callbacks<ushort>;

public sealed class IntCallbacks : Callbacks<int>;

public sealed class UIntCallbacks : Callbacks<uint>;

public sealed class LongCallbacks : Callbacks<long>;

public sealed class ULongCallbacks : Callbacks<ulong>;

public sealed class FloatCallbacks : Callbacks<float>;

public sealed class DoubleCallbacks : Callbacks<double>;

public sealed class StringCallbacks : Callbacks<string>;

/// <summary>
/// The element type is nullable to match that of the listener, so callbacks must expect null.
/// </summary>
public sealed class ObjectCallbacks : Callbacks<EngineObject?>;

public sealed class AudioClipCallbacks : Callbacks<AudioClip?>;

public sealed class SceneObjectCallbacks : Callbacks<SceneObject?>;

public sealed class QuaternionCallbacks : Callbacks<Quaternion>;

public sealed class Vector2Callbacks : Callbacks<Vector2>;

public sealed class Vector3Callbacks : Callbacks<Vector3>;

public sealed class Vector4Callbacks : Callbacks<Vector4>;
