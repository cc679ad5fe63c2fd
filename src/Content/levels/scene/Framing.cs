namespace Valdrun.Content;

/// <summary>How a level is put into a window, so that the ground clears the controls and aircraft clear the gauges.</summary>
public static class Framing
{
    public const float UsualAspect = 16f / 9;
    private const float WidestAspect = 21f / 9;

    /// <summary>The share of the window below the lowest ground.</summary>
    private const float GroundShare = 0.31f;

    // A wide window is short of sky. It shows less soil, and stands back as far as it can without showing where
    // the planes' routes begin.
    private const float WidestGroundShare = 0.24f;
    private const float WidestMargin = 1.7f;

    public static Bounds Of(Level level, float aspect)
    {
        var wideness = Num.Clamp01((aspect - UsualAspect) / (WidestAspect - UsualAspect));
        var width = level.Waves[0].Land.Width + 2 * WidestMargin * wideness;
        var height = width / aspect;
        var lowest = level.Waves.Min(wave => wave.Land.Profile.Floor);
        var soil = height * float.Lerp(GroundShare, WidestGroundShare, wideness);
        return Bounds.Around(new(0, lowest - soil + height / 2), new(width, height));
    }
}
