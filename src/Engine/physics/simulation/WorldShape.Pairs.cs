/*
 * Tests a pair of shapes for overlap, for the first contact when one moves, and for the way to
 * part them. Circles are settled first, swapping the pair where only the other is one, so what
 * remains is two polygons. Sweeps and penetrations then try corners of both against the opposite
 * outline, reverse what was found from the other side, and keep the lowest distance.
 */
namespace Valdrun.Engine;

internal sealed partial class WorldShape
{
    /// <summary>
    /// Leaves out the closing point and any slots still there from a longer earlier outline.
    /// </summary>
    private ReadOnlySpan<Vector2> Corners => points.AsSpan(0, count);

    public bool Overlaps(WorldShape other)
    {
        if (!Bounds.Overlaps(other.Bounds))
            return false;
        if (IsCircle)
            return other.Contains(center) || other.Nearest(center, radius).Distance <= radius;
        if (other.IsCircle)
            return other.Overlaps(this);
        // If no edges cross, each outline lies wholly inside or wholly outside the other, so one
        // corner of each is enough.
        return Contains(other.points[0]) || other.Contains(points[0]) || EdgesCross(other);
    }

    /// <summary>How far this shape can move before it meets another, and where on that one.</summary>
    public Impact Sweep(Vector2 direction, float length, WorldShape other)
    {
        if (IsCircle)
            return other.Enter(new(center, direction, length, radius));
        if (other.IsCircle)
            return Struck(other.center, other.radius, direction, length);

        var first = Impact.None;
        foreach (var corner in Corners)
            KeepNearer(ref first, other.Enter(new(corner, direction, length, 0)));
        // A corner outside the box around start and end cannot be reached, which spares it a cast.
        var swept = Bounds.Including(Bounds.Moved(direction * length));
        foreach (var corner in other.Corners)
        {
            if (swept.Contains(corner))
                KeepNearer(ref first, Struck(corner, 0, direction, length));
        }
        return first;
    }

    /// <summary>The way out of another shape: along the normal, by the depth, which is a negative distance.</summary>
    public Impact Penetration(WorldShape other)
    {
        if (IsCircle)
        {
            var near = other.Nearest(center, radius);
            return near with { Distance = near.Distance - radius };
        }
        if (other.IsCircle)
            return other.Penetration(this).Reversed;

        var deepest = Impact.None;
        // With a reach of 0, a corner outside finds nothing unless it touches the outline. Depths
        // are negative, so -3 replaces -1.
        foreach (var corner in Corners)
            KeepNearer(ref deepest, other.Nearest(corner, 0));
        foreach (var corner in other.Corners)
        {
            if (Bounds.Contains(corner))
                KeepNearer(ref deepest, Nearest(corner, 0).Reversed);
        }
        return deepest;
    }

    private static void KeepNearer(ref Impact kept, in Impact other)
    {
        if (other.Distance < kept.Distance)
            kept = other;
    }

    /// <summary>This shape running into a still circle is that circle running the other way into this shape.</summary>
    private Impact Struck(Vector2 at, float size, Vector2 direction, float length)
    {
        // The backward cast finds the point where this shape stands before moving. Going right
        // with a side at x = 4 towards a corner at x = 10, it travels 6, and the point moves from
        // 4 to 10.
        var hit = Enter(new(at, -direction, length, size));
        return hit.Found ? hit.Reversed with { Point = hit.Point + direction * hit.Distance } : hit;
    }

    private bool EdgesCross(WorldShape other)
    {
        // Puts the longer outline in the outer loop, where whole runs can be skipped. Equal counts
        // must not swap, or the calls would never end.
        if (other.count > count)
            return other.EdgesCross(this);
        for (var run = 0; run < runCount; run++)
        {
            if (!runs[run].Overlaps(other.Bounds))
                continue;
            var line = Run(run);
            for (var i = 1; i < line.Length; i++)
            {
                for (var j = 0; j < other.count; j++)
                {
                    // At the last j, j + 1 is the closing copy of the first point.
                    if (Geometry.SegmentsCross(line[i - 1], line[i], other.points[j], other.points[j + 1]))
                        return true;
                }
            }
        }
        return false;
    }
}
