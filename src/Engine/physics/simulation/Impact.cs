namespace Valdrun.Engine;

/// <summary>A point of a shape's outline, the outward normal there, and how far away it was found.</summary>
internal readonly record struct Impact(Vector2 Point, Vector2 Normal, float Distance)
{
    public static Impact None => new(default, default, float.PositiveInfinity);

    public bool Found => Distance < float.PositiveInfinity;

    /// <summary>The same meeting as the other shape sees it.</summary>
    public Impact Reversed => this with { Normal = -Normal };
}
