/*
 * Closes BaseReference for one value type and its variable asset at a time, adding only
 * constructors, since C# does not inherit them. The parameterless one leaves the reference open
 * for a variable set in an initializer; the other stores a constant and makes it win over any
 * variable. Reading, writing, listening and the implicit conversion to the value come from the
 * base class, so a field of such a type can be used much like the value itself.
 */
namespace Plexa;

// The references of the general-purpose value types.

public sealed class BoolReference : BaseReference<bool, BoolVariable>
{
    /// <summary>
    /// Leaves _useConstant false: until _variable is set, Value reads false and IsValueDefined is
    /// false too.
    /// </summary>
    public BoolReference() { }

    /// <summary>
    /// Sets _useConstant, so a reference built with false counts as defined, unlike an empty one
    /// that also reads false.
    /// </summary>
    public BoolReference(bool constant)
        : base(constant) { }
}

public sealed class CharReference : BaseReference<char, CharVariable>
{
    public CharReference() { }

    public CharReference(char constant)
        : base(constant) { }
}

public sealed class ByteReference : BaseReference<byte, ByteVariable>
{
    public ByteReference() { }

    public ByteReference(byte constant)
        : base(constant) { }
}

public sealed class SByteReference : BaseReference<sbyte, SByteVariable>
{
    public SByteReference() { }

    public SByteReference(sbyte constant)
        : base(constant) { }
}

public sealed class ShortReference : BaseReference<short, ShortVariable>
{
    public ShortReference() { }

    public ShortReference(short constant)
        : base(constant) { }
}

public sealed class UShortReference : BaseReference<ushort, UShortVariable>
{
    public UShortReference() { }

    public UShortReference(ushort constant)
        : base(constant) { }
}

/// <summary>
/// With a variable at 3, assigning 7 to Value writes the variable and raises it for everyone who
/// shares it. With a constant of 3, the 7 stays in this reference and nobody is told.
/// </summary>
public sealed class IntReference : BaseReference<int, IntVariable>
{
    /// <summary>
    /// A write while no variable is set turns the reference into a constant one, and a variable
    /// assigned later is then ignored.
    /// </summary>
    public IntReference() { }

    public IntReference(int constant)
        : base(constant) { }
}

public sealed class UIntReference : BaseReference<uint, UIntVariable>
{
    public UIntReference() { }

    public UIntReference(uint constant)
        : base(constant) { }
}

public sealed class LongReference : BaseReference<long, LongVariable>
{
    public LongReference() { }

    public LongReference(long constant)
        : base(constant) { }
}

public sealed class ULongReference : BaseReference<ulong, ULongVariable>
{
    public ULongReference() { }

    public ULongReference(ulong constant)
        : base(constant) { }
}

public sealed class FloatReference : BaseReference<float, FloatVariable>
{
    public FloatReference() { }

    public FloatReference(float constant)
        : base(constant) { }
}

/// <summary>
/// ToString uses the invariant culture, so a constant of 1.5 reads 1.5 even on a machine that
/// writes decimal commas.
/// </summary>
public sealed class DoubleReference : BaseReference<double, DoubleVariable>
{
    public DoubleReference() { }

    public DoubleReference(double constant)
        : base(constant) { }
}

public sealed class StringReference : BaseReference<string, StringVariable>
{
    /// <summary>
    /// With no variable set, Value is null, despite the non-nullable type.
    /// </summary>
    public StringReference() { }

    public StringReference(string constant)
        : base(constant) { }
}

public sealed class ObjectReference : BaseReference<EngineObject?, ObjectVariable>
{
    public ObjectReference() { }

    /// <summary>
    /// A null constant is still a constant: IsValueDefined is true and a variable is ignored.
    /// </summary>
    public ObjectReference(EngineObject? constant)
        : base(constant) { }
}

public sealed class AudioClipReference : BaseReference<AudioClip?, AudioClipVariable>
{
    public AudioClipReference() { }

    public AudioClipReference(AudioClip? constant)
        : base(constant) { }
}

public sealed class SceneObjectReference : BaseReference<SceneObject?, SceneObjectVariable>
{
    public SceneObjectReference() { }

    public SceneObjectReference(SceneObject? constant)
        : base(constant) { }
}

public sealed class QuaternionReference : BaseReference<Quaternion, QuaternionVariable>
{
    public QuaternionReference() { }

    public QuaternionReference(Quaternion constant)
        : base(constant) { }
}

public sealed class Vector2Reference : BaseReference<Vector2, Vector2Variable>
{
    public Vector2Reference() { }

    public Vector2Reference(Vector2 constant)
        : base(constant) { }
}

/// <summary>
/// To change one component, assign a whole new vector to Value; its setter is what reaches the
/// variable and raises it.
/// </summary>
public sealed class Vector3Reference : BaseReference<Vector3, Vector3Variable>
{
    public Vector3Reference() { }

    public Vector3Reference(Vector3 constant)
        : base(constant) { }
}

public sealed class Vector4Reference : BaseReference<Vector4, Vector4Variable>
{
    public Vector4Reference() { }

    public Vector4Reference(Vector4 constant)
        : base(constant) { }
}

public sealed class ColorReference : BaseReference<Color, ColorVariable>
{
    public ColorReference() { }

    public ColorReference(Color constant)
        : base(constant) { }
}

public sealed class Color32Reference : BaseReference<Color32, Color32Variable>
{
    public Color32Reference() { }

    public Color32Reference(Color32 constant)
        : base(constant) { }
}

public sealed class AnimationCurveReference : BaseReference<Curve?, AnimationCurveVariable>
{
    public AnimationCurveReference() { }

    public AnimationCurveReference(Curve? constant)
        : base(constant) { }
}

public sealed class SceneReference : BaseReference<SceneInfo, SceneVariable>
{
    public SceneReference() { }

    public SceneReference(SceneInfo constant)
        : base(constant) { }
}

public sealed class BoundsReference : BaseReference<Bounds, BoundsVariable>
{
    public BoundsReference() { }

    public BoundsReference(Bounds constant)
        : base(constant) { }
}

/// <summary>
/// Further value types follow the same pattern: a variable class for the type, then a reference
/// with both constructors.
/// </summary>
public sealed class LayerMaskReference : BaseReference<LayerMask, LayerMaskVariable>
{
    public LayerMaskReference() { }

    public LayerMaskReference(LayerMask constant)
        : base(constant) { }
}
