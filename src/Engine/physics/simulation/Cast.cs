namespace Valdrun.Engine;

/// <summary>A circle that moves along a straight line; with no radius, a ray.</summary>
internal readonly struct Cast(Vector2 origin, Vector2 direction, float length, float radius)
{
    public readonly Vector2 Origin = origin;
    public readonly Vector2 Direction = direction;
    public readonly float Length = length;
    public readonly float Radius = radius;
    public readonly Bounds Bounds = new Bounds(origin, origin).Including(origin + direction * length).Grown(radius);

    /// <summary>Keeps the entry into a circle if it comes before <paramref name="first"/>.</summary>
    public void EnterCircle(Vector2 center, float circleRadius, ref Impact first)
    {
        var (offset, reach) = (center - Origin, circleRadius + Radius);
        var (along, aside) = (Vector2.Dot(offset, Direction), Vec.Cross(offset, Direction));
        if (along <= 0 || MathF.Abs(aside) > reach)
            return;
        var distance = MathF.Max(0, along - MathF.Sqrt(reach * reach - aside * aside));
        if (distance > Length || distance >= first.Distance)
            return;
        var normal = (Direction * distance - offset).Normalized();
        first = new(center + normal * circleRadius, normal, distance);
    }

    /// <summary>Keeps the entry through an edge, whose outside is on its right, if it comes before <paramref name="first"/>.</summary>
    public void EnterEdge(Vector2 a, Vector2 b, ref Impact first)
    {
        // Edges overlap by a hair, so that rounding cannot let a ray slip through the point between two.
        const float Hair = 1e-4f;

        var edge = b - a;
        if (Vec.Cross(Direction, edge) >= 0)
            return;
        var edgeLength = edge.Length();
        var normal = -edge.Perpendicular() / edgeLength;
        var height = Vector2.Dot(Origin - a, normal);
        var distance = MathF.Max(0, (height - Radius) / -Vector2.Dot(Direction, normal));
        if (height < -Hair || !(distance <= Length) || distance >= first.Distance)
            return;
        var point = Origin + Direction * distance - normal * MathF.Min(height, Radius);
        var along = Vector2.Dot(point - a, edge) / edgeLength;
        if (along >= -Hair && along <= edgeLength + Hair)
            first = new(point, normal, distance);
    }
}
