namespace Valdrun.Content;

/// <summary>A stretch of ground that eases from one height to another, level at both ends.</summary>
public readonly record struct Slope(float Length, float Rise);
