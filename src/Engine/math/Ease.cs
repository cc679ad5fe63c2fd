namespace Valdrun.Engine;

/// <summary>The shape of a motion between its two ends.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    OutQuart,
    OutExpo,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float t) =>
        ease switch
        {
            _ when t <= 0 => 0,
            _ when t >= 1 => 1,
            Ease.InSine => 1 - Num.Cos(t * 90),
            Ease.OutSine => Num.Sin(t * 90),
            Ease.InOutSine => (1 - Num.Cos(t * 180)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => Mirrored(Ease.InQuad, t),
            Ease.InOutQuad => BothEnds(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Mirrored(Ease.InCubic, t),
            Ease.InOutCubic => BothEnds(Ease.InCubic, t),
            Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
            Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => Mirrored(Ease.InBack, t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * Num.Cos(t * 1200),
            Ease.OutBounce => Bounce(t * 2.75f),
            _ => t,
        };

    private static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);

    private static float BothEnds(Ease ease, float t) => t < 0.5f ? ease.At(t * 2) / 2 : 1 - ease.At(2 - t * 2) / 2;

    private static float Bounce(float x)
    {
        var (peak, reach) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - reach * reach + (x - peak) * (x - peak);
    }
}
