/*
 * At maps progress to a share of the motion, and builds several shapes from others through
 * Mirrored and BothEnds.
 */
namespace Valdrun.Engine;

/// <summary>The shape of a motion between its two ends.</summary>
public enum Ease
{
    Linear,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutExpo,
    InBack,
    OutBack,
    OutElastic,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack negative until t reaches about 0.63, and OutBack pass 1 in mirror image.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The first two cases pin the ends, which OutExpo would miss: its formula gives about 0.999 at
    /// 1.
    /// </summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.OutSine => Num.Sin(t * 90),
            Ease.InOutSine => (1 - Num.Cos(t * 180)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => Mirrored(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Mirrored(Ease.InCubic, t),
            Ease.InOutCubic => BothEnds(Ease.InCubic, t),
            Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => Mirrored(Ease.InBack, t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * Num.Cos(t * 1200),
            _ => t,
        };

    /// <summary>
    /// OutQuad at 0.25 is 1 - 0.75 * 0.75, or 0.4375.
    /// </summary>
    private static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// Each half runs the ease at double speed and half height, so they meet at 0.5.
    /// </summary>
    private static float BothEnds(Ease ease, float t) => t < 0.5f ? ease.At(t * 2) / 2 : 1 - ease.At(2 - t * 2) / 2;
}
