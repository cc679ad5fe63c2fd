namespace Valdrun.Engine;

/// <summary>A collider's area in world space: a circle, or a filled polygon whose points run counter-clockwise.</summary>
internal sealed partial class WorldShape
{
    // PERF: the ground has hundreds of edges. Runs of them share a box, so a query looks at only a few.
    private const int RunLength = 8;

    /// <summary>The first point is repeated after the last.</summary>
    private Vector2[] points = [];
    private Bounds[] runs = [];
    private int count;
    private int runCount;
    private Vector2 center;
    private float radius;

    public Bounds Bounds { get; private set; }

    private bool IsCircle => count == 0;

    public WorldShape SetCircle(Vector2 at, float size)
    {
        (center, radius, count, runCount) = (at, size, 0, 0);
        Bounds = new Bounds(at, at).Grown(size);
        return this;
    }

    public WorldShape SetBox(Bounds box, in Matrix3x2 toWorld) =>
        SetPolygon([box.Min, new(box.Max.X, box.Min.Y), box.Max, new(box.Min.X, box.Max.Y)], toWorld);

    public WorldShape SetPolygon(ReadOnlySpan<Vector2> outline, in Matrix3x2 toWorld)
    {
        if (outline.Length < 3)
            return SetCircle(toWorld.Translation, 0);
        (count, runCount) = (outline.Length, (outline.Length + RunLength - 1) / RunLength);
        if (points.Length <= count)
            (points, runs) = (new Vector2[runCount * RunLength + 1], new Bounds[runCount]);

        var placed = points.AsSpan(0, count);
        for (var i = 0; i < count; i++)
            placed[i] = Vector2.Transform(outline[i], toWorld);
        if (Geometry.SignedArea(placed) < 0)
            placed.Reverse();
        points[count] = points[0];

        for (var run = 0; run < runCount; run++)
        {
            runs[run] = Geometry.BoundsOf(Run(run));
            Bounds = run == 0 ? runs[0] : Bounds.Including(runs[run]);
        }
        return this;
    }

    public bool Contains(Vector2 point)
    {
        if (IsCircle)
            return Vector2.DistanceSquared(point, center) <= radius * radius;
        if (!Bounds.Contains(point))
            return false;

        // Counts the edges straight above, of which a point in the open air has none.
        var inside = false;
        for (var run = 0; run < runCount; run++)
        {
            ref readonly var box = ref runs[run];
            if (box.Max.Y < point.Y || box.Min.X > point.X || box.Max.X < point.X)
                continue;
            var line = Run(run);
            for (var i = 1; i < line.Length; i++)
                inside ^= Geometry.PassesAbove(line[i - 1], line[i], point);
        }
        return inside;
    }

    /// <summary>The nearest point of the outline, if one is within reach. Its distance is negative from inside.</summary>
    public Impact Nearest(Vector2 point, float reach = float.PositiveInfinity)
    {
        if (IsCircle)
        {
            var outward = point == center ? Vec.Up : Vector2.Normalize(point - center);
            return new(center + outward * radius, outward, Vector2.Distance(point, center) - radius);
        }

        var inside = Contains(point);
        var (nearest, edge, least) = (point, Vector2.Zero, inside ? float.PositiveInfinity : reach * reach);
        for (var run = 0; run < runCount; run++)
        {
            if (Vector2.DistanceSquared(runs[run].Clamp(point), point) > least)
                continue;
            var line = Run(run);
            for (var i = 1; i < line.Length; i++)
            {
                var candidate = Geometry.NearestOnSegment(line[i - 1], line[i], point);
                if (
                    Vector2.DistanceSquared(candidate, point) is var squared
                    && squared <= least
                    && line[i] != line[i - 1]
                )
                    (nearest, edge, least) = (candidate, line[i] - line[i - 1], squared);
            }
        }
        if (edge == default)
            return Impact.None;
        var distance = inside ? -MathF.Sqrt(least) : MathF.Sqrt(least);
        return new(
            nearest,
            least > 1e-8f ? (point - nearest) / distance : -edge.Perpendicular().Normalized(),
            distance
        );
    }

    /// <summary>Where a cast first meets this shape, which is at once if it starts in it.</summary>
    public bool Hit(in Cast cast, out Impact impact)
    {
        if (cast.Radius > 0 && Nearest(cast.Origin, cast.Radius) is var near && near.Distance <= cast.Radius)
            impact = near with { Distance = 0 };
        else if (cast.Radius <= 0 && Contains(cast.Origin))
            impact = new(cast.Origin, -cast.Direction, 0);
        else
            impact = Enter(cast);
        return impact.Found;
    }

    /// <summary>Where a cast first passes the outline inwards.</summary>
    private Impact Enter(in Cast cast)
    {
        var first = Impact.None;
        if (IsCircle)
            cast.EnterCircle(center, radius, ref first);
        for (var run = 0; run < runCount; run++)
        {
            if (!runs[run].Overlaps(cast.Bounds))
                continue;
            var line = Run(run);
            for (var i = 1; i < line.Length; i++)
            {
                cast.EnterEdge(line[i - 1], line[i], ref first);
                if (cast.Radius > 0)
                    cast.EnterCircle(line[i], 0, ref first);
            }
        }
        return first;
    }

    private ReadOnlySpan<Vector2> Run(int run) =>
        points.AsSpan(run * RunLength, Math.Min(RunLength, count - run * RunLength) + 1);
}
