namespace Valdrun.Content;

/// <summary>The surface of uncut ground, centred on x = 0 and level beyond both ends.</summary>
public sealed class Profile
{
    /// <summary>How far the ground goes on past each end, for units that walk in and for very wide windows.</summary>
    private const float Apron = 16;

    private const float DeepestDip = 2.2f;

    private const int Surface = 0;
    private const int Unlined = -1;

    private readonly List<Vector2> knots;

    public Profile(IReadOnlyList<Slope> slopes, float startHeight)
    {
        Width = slopes.Sum(slope => slope.Length);
        knots = [new(-Width / 2 - Apron, startHeight), new(-Width / 2, startHeight)];
        foreach (var slope in slopes)
            knots.Add(knots[^1] + new Vector2(slope.Length, slope.Rise));
        knots.Add(knots[^1] + Vec.Right * Apron);

        // Deep enough to fill the bottom of a 4:3 window that shows the whole width.
        var surface = Geometry.BoundsOf([.. knots]);
        Extent = surface.Including(surface.Min + Vec.Down * (4 + Width / 4));
        var shoulders = MathF.Min(LowestBetween(-Width / 2, -Width / 4), LowestBetween(Width / 4, Width / 2));
        Floor = MathF.Min(shoulders, surface.Min.Y + DeepestDip);
    }

    public float Width { get; }

    /// <summary>The height that the picture is framed on. A gorge in the middle dips below it, between the controls.</summary>
    public float Floor { get; }

    /// <summary>All of the ground, with its aprons.</summary>
    public Bounds Extent { get; }

    public float HeightAt(float x)
    {
        var next = 1;
        while (next < knots.Count - 1 && knots[next].X < x)
            next++;
        var t = Num.InverseLerp(knots[next - 1].X, knots[next].X, x);
        return float.Lerp(knots[next - 1].Y, knots[next].Y, t * t * (3 - 2 * t));
    }

    /// <summary>The lowest height of the surface between two places.</summary>
    public float LowestBetween(float left, float right)
    {
        var lowest = MathF.Min(HeightAt(left), HeightAt(right));
        foreach (var knot in knots)
        {
            if (knot.X > left && knot.X < right)
                lowest = MathF.Min(lowest, knot.Y);
        }
        return lowest;
    }

    /// <summary>Clockwise from the top left. Handles a third of the way along make each slope the curve of <see cref="HeightAt"/>.</summary>
    public ShapeOutline Outline()
    {
        List<ShapePoint> ring = [];
        for (var i = 0; i < knots.Count; i++)
        {
            var (before, after) = (knots[Math.Max(i - 1, 0)].X, knots[Math.Min(i + 1, knots.Count - 1)].X);
            var (left, right) = (Vec.Right * (before - knots[i].X) / 3, Vec.Right * (after - knots[i].X) / 3);
            ring.Add(new(knots[i], left, right, TangentMode.Continuous, i < knots.Count - 1 ? Surface : Unlined));
        }
        ring.Add(new(Extent.Min with { X = Extent.Max.X }, Edge: Unlined));
        ring.Add(new(Extent.Min, Edge: Unlined));
        return new(ring);
    }
}
