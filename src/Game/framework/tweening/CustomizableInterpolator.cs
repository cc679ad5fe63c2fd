/*
 * Turns a clip's linear time into eased time, through an Interpolator function or a curve. The
 * conversions let a type, a curve or an ease be assigned directly.
 */
namespace Ambrel.Tween;

/// <summary>An easing function with its strength, or any curve.</summary>
public readonly record struct CustomizableInterpolator(
    InterpolatorType type,
    float strength = 0.5f,
    Curve? customCurve = null
)
{
    /// <summary>
    /// A custom type without a curve leaves the time unchanged.
    /// </summary>
    public float this[float t] =>
        type == InterpolatorType.CustomCurve ? customCurve?.Evaluate(t) ?? t : Interpolator.Evaluate(type, t, strength);

    public static implicit operator CustomizableInterpolator(InterpolatorType type) => new(type);

    public static implicit operator CustomizableInterpolator(Curve curve) =>
        new(InterpolatorType.CustomCurve, customCurve: curve);

    public static implicit operator CustomizableInterpolator(Ease ease) => (Curve)ease;
}
