namespace Valdrun.Engine;

/// <summary>A place on a spline, in world space.</summary>
/// <param name="Forward">The unit direction towards the spline's end.</param>
/// <param name="Percent">The share of the spline's length that lies before it, from 0 to 1.</param>
public readonly record struct SplineSample(Vector2 Position, Vector2 Forward, float Percent)
{
    /// <summary>On a clockwise outline this points inwards.</summary>
    public Vector2 Right => -Forward.Perpendicular();
}
