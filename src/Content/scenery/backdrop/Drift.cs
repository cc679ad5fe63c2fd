namespace Valdrun.Content;

/// <summary>How a zone's leaves, snow or embers move through the air.</summary>
/// <param name="Velocity">Units a second.</param>
/// <param name="Count">How many are in view.</param>
public sealed record Drift(Vector2 Velocity, int Count, float Size, bool Glows = false);
