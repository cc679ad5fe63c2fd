/*
 * Pairs a value type with its callback list, so that each pair becomes a concrete variable with no
 * code of its own. Types built on NumericVariable can be held between two bounds; the others
 * derive straight from BaseVariable and get no such clamp from it.
 */
namespace Plexa;

// The variables of the general-purpose value types.

public sealed class BoolVariable : BaseVariable<bool, BoolEvent>;

public sealed class CharVariable : BaseVariable<char, CharEvent>;

/// <summary>
/// With bounds 10 and 200, ClampValue turns 5 into 10 and 250 into 200, and leaves 10 and 200
/// themselves alone.
/// </summary>
public sealed class ByteVariable : NumericVariable<byte, ByteEvent>;

public sealed class SByteVariable : NumericVariable<sbyte, SByteEvent>;

public sealed class ShortVariable : NumericVariable<short, ShortEvent>;

public sealed class UShortVariable : NumericVariable<ushort, UShortEvent>;

public sealed class UIntVariable : NumericVariable<uint, UIntEvent>;

public sealed class LongVariable : NumericVariable<long, LongEvent>;

public sealed class ULongVariable : NumericVariable<ulong, ULongEvent>;

/// <summary>
/// CompareTo sorts NaN below every number, so ClampValue turns NaN into the lower bound.
/// </summary>
public sealed class FloatVariable : NumericVariable<float, FloatEvent>;

public sealed class DoubleVariable : NumericVariable<double, DoubleEvent>;

public sealed class ObjectVariable : BaseVariable<EngineObject?, ObjectEvent>;

public sealed class AudioClipVariable : BaseVariable<AudioClip?, AudioClipEvent>;

public sealed class SceneObjectVariable : BaseVariable<SceneObject?, SceneObjectEvent>;

public sealed class QuaternionVariable : BaseVariable<Quaternion, QuaternionEvent>;

public sealed class Vector2Variable : BaseVariable<Vector2, Vector2Event>;

public sealed class Vector3Variable : BaseVariable<Vector3, Vector3Event>;

public sealed class Vector4Variable : BaseVariable<Vector4, Vector4Event>;

public sealed class ColorVariable : BaseVariable<Color, ColorEvent>;

public sealed class Color32Variable : BaseVariable<Color32, Color32Event>;

/// <summary>
/// The curve may be null, so check it before use.
/// </summary>
public sealed class AnimationCurveVariable : BaseVariable<Curve?, AnimationCurveEvent>;

public sealed class BoundsVariable : BaseVariable<Bounds, BoundsEvent>;

public sealed class LayerMaskVariable : BaseVariable<LayerMask, LayerMaskEvent>;
