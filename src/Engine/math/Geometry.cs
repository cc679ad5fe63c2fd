namespace Valdrun.Engine;

/// <summary>Straight segments and closed outlines.</summary>
public static class Geometry
{
    /// <summary>The share of the way from <paramref name="a"/> to <paramref name="b"/> that is nearest to a point.</summary>
    public static float NearestShare(Vector2 a, Vector2 b, Vector2 point) =>
        a == b ? 0 : Num.Clamp01(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b));

    public static Vector2 NearestOnSegment(Vector2 a, Vector2 b, Vector2 point) =>
        a + (b - a) * NearestShare(a, b, point);

    /// <summary>True also where the segments only touch; parallel ones never cross.</summary>
    public static bool SegmentsCross(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2)
    {
        var (a, b, gap) = (a2 - a1, b2 - b1, b1 - a1);
        var turn = Vec.Cross(a, b);
        return turn != 0 && Vec.Cross(gap, b) / turn is >= 0 and <= 1 && Vec.Cross(gap, a) / turn is >= 0 and <= 1;
    }

    /// <summary>Positive for an outline that runs counter-clockwise.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        var twice = 0f;
        for (var i = 2; i < outline.Length; i++)
            twice += Vec.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return twice / 2;
    }

    /// <summary>Whether an odd number of the outline's edges pass straight above a point.</summary>
    public static bool Encloses(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < outline.Length; i++)
            inside ^= PassesAbove(outline[i], outline[(i + 1) % outline.Length], point);
        return inside;
    }

    public static bool PassesAbove(Vector2 a, Vector2 b, Vector2 point) =>
        a.X > point.X != b.X > point.X && Vec.Cross(b - a, point - a) < 0 == b.X > a.X;

    /// <summary>True if no edge of the outline meets another, other than its two neighbours.</summary>
    public static bool IsSimple(ReadOnlySpan<Vector2> outline)
    {
        var count = outline.Length;
        for (var i = 0; i < count - 2; i++)
        {
            var box = BoundsOf(outline.Slice(i, 2));
            for (var j = i + 2; j < (i == 0 ? count - 1 : count); j++)
            {
                var (from, to) = (outline[j], outline[(j + 1) % count]);
                if (
                    box.Overlaps(new Bounds(from, from).Including(to))
                    && SegmentsCross(outline[i], outline[i + 1], from, to)
                )
                    return false;
            }
        }
        return true;
    }

    public static Bounds BoundsOf(ReadOnlySpan<Vector2> points)
    {
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }
}
