namespace Valdrun.Content;

/// <summary>How a zone's leaves, snow or embers move through the air.</summary>
/// <param name="Velocity">Units a second.</param>
/// <param name="Count">How many are in view.</param>
public sealed record Drift(Vector2 Velocity, int Count, float Size, bool Glows = false)
{
    /// <summary>Takes the place of the zone's own leaf, flake or ember.</summary>
    public string? Picture { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>They point the way that they fall, and neither flutter nor spin.</summary>
    public bool Streaks { get; init; }
}
