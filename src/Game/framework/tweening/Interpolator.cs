/*
 * Computes easing as pure functions of time and strength. Decelerate and Overshoot reuse
 * Accelerate and Anticipate with time and result mirrored. Parabolic and Sine end at 0 again, so
 * they suit a there-and-back motion.
 */
namespace Ambrel.Tween;

/// <summary>The easing of a clip.</summary>
public enum InterpolatorType
{
    /// <summary>
    /// Lies below zero so that a default CustomizableInterpolator is Linear.
    /// </summary>
    CustomCurve = -1,
    Linear,
    Accelerate,
    Decelerate,
    AccelerateDecelerate,
    Anticipate,
    Overshoot,
    AnticipateOvershoot,
    Bounce,
    Parabolic,
    Sine,
}

/// <summary>The easing functions, each of a time and a strength from 0 to 1.</summary>
public static class Interpolator
{
    public static float Evaluate(InterpolatorType type, float t, float s) =>
        type switch
        {
            InterpolatorType.Accelerate => Accelerate(t, s),
            InterpolatorType.Decelerate => 1 - Accelerate(1 - t, s),
            InterpolatorType.AccelerateDecelerate => t
                * t
                * float.Lerp(6 + t * (-14 + t * (15 - 6 * t)), t * (10 + t * (-15 + 6 * t)), s),
            InterpolatorType.Anticipate => Anticipate(t, s),
            InterpolatorType.Overshoot => 1 - Anticipate(1 - t, s),
            InterpolatorType.AnticipateOvershoot => t
                * t
                * (-6 - 12 * s + t * (34 + 48 * s + t * (-45 - 60 * s + t * (18 + 24 * s)))),
            InterpolatorType.Bounce => Bounce(t, 0.3f + 0.4f * s),
            InterpolatorType.Parabolic => 4 * t * (1 - t),
            InterpolatorType.Sine => 0.5f - 0.5f * MathF.Cos(MathF.Tau * t),
            _ => t,
        };

    /// <summary>
    /// Strength moves the curve from 2t² - t³ through t² at 0.5 to t³; at t = 0.5 that gives 0.375,
    /// 0.25 and 0.125.
    /// </summary>
    private static float Accelerate(float t, float s) => t * t * float.Lerp(2 - t, t, s);

    /// <summary>
    /// Dips below 0 before rising to 1: t = 0.5 with s = 0.5 gives -0.125.
    /// </summary>
    private static float Anticipate(float t, float s) => t * t * ((2 * s + 2) * (t - 1) + 1);

    /// <summary>A fall and three bounces, each <paramref name="k"/> times as long as the one before.</summary>
    private static float Bounce(float t, float k)
    {
        // Stretches time so that t = 1 lands at the end of the third bounce. With k = 0.5, x
        // starts at 2.75 and the loop leaves x = half = 0.125, which returns 1.
        var x = t * (1 + 2 * k * (1 + k + k * k));
        var half = 1f;
        for (var bounce = 0; bounce < 3 && x >= half; bounce++)
            (x, half) = (x - half - half * k, half * k);
        return 1 - half * half + x * x;
    }
}
