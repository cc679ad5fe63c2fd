namespace Valdrun.Engine;

/// <summary>Adds to a follower's speed between two percents of its spline.</summary>
public readonly record struct SpeedKey(float Offset, float From = 0, float To = 1);
