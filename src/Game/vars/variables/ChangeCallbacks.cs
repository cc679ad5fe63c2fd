/*
 * Closes the generic callback list over one value type per class, so that a variable can name its
 * list as a type argument. NumericVariable and RecordVariable require that argument to derive from
 * Callbacks of exactly their own value type and to have a public parameterless constructor, which
 * the empty bodies here supply.
 */
namespace Plexa;

// The change-callback lists of the general-purpose variables.

public sealed class BoolEvent : Callbacks<bool>;

public sealed class CharEvent : Callbacks<char>;

public sealed class ByteEvent : Callbacks<byte>;

public sealed class SByteEvent : Callbacks<sbyte>;

public sealed class ShortEvent : Callbacks<short>;

public sealed class UShortEvent : Callbacks<ushort>;

public sealed class IntEvent : Callbacks<int>;

public sealed class UIntEvent : Callbacks<uint>;

public sealed class LongEvent : Callbacks<long>;

public sealed class ULongEvent : Callbacks<ulong>;

public sealed class FloatEvent : Callbacks<float>;

public sealed class DoubleEvent : Callbacks<double>;

public sealed class StringEvent : Callbacks<string>;

/// <summary>
/// The argument is nullable, so a callback must be ready to receive null.
/// </summary>
public sealed class ObjectEvent : Callbacks<EngineObject?>;

public sealed class AudioClipEvent : Callbacks<AudioClip?>;

public sealed class SceneObjectEvent : Callbacks<SceneObject?>;

public sealed class QuaternionEvent : Callbacks<Quaternion>;

public sealed class Vector2Event : Callbacks<Vector2>;

public sealed class Vector3Event : Callbacks<Vector3>;

public sealed class Vector4Event : Callbacks<Vector4>;

public sealed class ColorEvent : Callbacks<Color>;

public sealed class Color32Event : Callbacks<Color32>;

public sealed class AnimationCurveEvent : Callbacks<Curve?>;

/// <summary>
/// SceneVariable reaches this through RecordVariable, whose constructor starts with an empty
/// SceneInfo, not null.
/// </summary>
public sealed class SceneInfoEvent : Callbacks<SceneInfo>;

public sealed class BoundsEvent : Callbacks<Bounds>;

public sealed class LayerMaskEvent : Callbacks<LayerMask>;
