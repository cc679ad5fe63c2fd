namespace Valdrun.Engine;

/// <summary>A picture that repeats along a shape's outline, with its pivot's row on the line and its top outside.</summary>
/// <param name="Upright">
/// It is sheared along the outline instead of bent, so that blades stand and icicles hang on any slope, and it does
/// not slide when the outline changes elsewhere. For stretches that face up.
/// </param>
public sealed record ShapeEdge(Sprite Sprite, bool Upright = false);
