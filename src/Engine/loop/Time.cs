namespace Valdrun.Engine;

/// <summary>Game time, in seconds, and the calendar.</summary>
public static class Time
{
    public const float FixedDelta = 1f / 60;

    /// <summary>Absorbs the rounding of summed frames, so that sixty sixtieths make a second.</summary>
    internal const float Tolerance = 1e-4f;

    /// <summary>A longer frame counts as this long, so that a stall does not fling things about.</summary>
    private const float LongestFrame = 0.1f;

    private static double unscaled;
    private static float unstepped;
    private static float frameDelta;

    /// <summary>0 pauses the game.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The scaled length of this frame, or of the fixed step while one runs.</summary>
    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since the run began.</summary>
    public static float Elapsed => (float)Exact;

    public static float UnscaledElapsed => (float)unscaled;

    public static int Frame { get; private set; }

    /// <summary>Scaled seconds that have passed since the last fixed step, for drawing between steps.</summary>
    public static float SinceFixedStep => MathF.Max(0, unstepped);

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Runtime.Host.Clock.GetLocalNow().DateTime;

    internal static double Exact { get; private set; }

    internal static void Reset() =>
        (Scale, Delta, UnscaledDelta, Exact, unscaled, unstepped, Frame) = (1, 0, 0, 0, 0, 0, 0);

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = frameDelta = UnscaledDelta * Scale;
        unscaled += UnscaledDelta;
        Exact += Delta;
        unstepped += Delta;
    }

    internal static bool TakeFixedStep()
    {
        var due = unstepped >= FixedDelta - Tolerance;
        if (due)
            unstepped -= FixedDelta;
        Delta = due ? FixedDelta : frameDelta;
        return due;
    }
}
