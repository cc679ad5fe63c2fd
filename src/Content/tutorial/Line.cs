namespace Valdrun.Content;

/// <summary>What the tutorial says while it points at a control.</summary>
/// <param name="At">Where the bubble stands, if beside the control it would hide something.</param>
public sealed record Line(Cue Cue, string Words, Vector2? At = null)
{
    /// <summary>Seconds for which the control has to be within reach first, so that the screen can be seen.</summary>
    public float After { get; init; } = 0.35f;

    /// <summary>For a place on a screen that grows in a tall window, that screen's largest scale.</summary>
    public float MostGrowth { get; init; } = 1;
}
