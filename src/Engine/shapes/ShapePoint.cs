namespace Valdrun.Engine;

public enum TangentMode
{
    /// <summary>The tangents are ignored.</summary>
    Linear = 0,

    /// <summary>The tangents are in line, so the outline has no corner here.</summary>
    Continuous = 1,
    Broken = 2,
}

/// <summary>A point of a shape's outline. Its tangents are relative to it: the left leads in, the right leads out.</summary>
/// <param name="Edge">Which of the renderer's edge sprites lines the segment that starts here.</param>
public record struct ShapePoint(
    Vector2 Position,
    Vector2 LeftTangent = default,
    Vector2 RightTangent = default,
    TangentMode Mode = TangentMode.Broken,
    int Edge = 0
);
