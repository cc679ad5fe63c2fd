namespace Valdrun.Engine;

/// <summary>A point of a path. Its tangents are relative to it, and only a Bezier spline reads them.</summary>
public readonly record struct SplinePoint(Vector2 Position, Vector2 TangentIn = default, Vector2 TangentOut = default)
{
    public static implicit operator SplinePoint(Vector2 position) => new(position);

    public static implicit operator SplinePoint((float X, float Y) position) => new(new(position.X, position.Y));
}
