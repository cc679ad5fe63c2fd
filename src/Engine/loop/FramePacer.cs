namespace Valdrun.Engine;

/// <summary>
/// A display shows frames at an even beat, while the clock that times them jitters. This gives each frame its whole
/// beats and pays back the difference a little at a time, so that motion is even and game time does not drift.
/// </summary>
public sealed class FramePacer
{
    private const float PaidEachFrame = 0.1f;

    private float owed;

    /// <summary>How long the frame should count as, given how long it was measured to be.</summary>
    public float Pace(float seconds, int refreshRate)
    {
        var beats = MathF.Max(1, MathF.Round(seconds * refreshRate)) / refreshRate;
        owed += seconds - beats;
        var paid = owed * PaidEachFrame;
        owed -= paid;
        return beats + paid;
    }
}
