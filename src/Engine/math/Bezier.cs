namespace Valdrun.Engine;

/// <summary>A cubic Bezier curve from <paramref name="P0"/> to <paramref name="P3"/>.</summary>
public readonly record struct Bezier(Vector2 P0, Vector2 P1, Vector2 P2, Vector2 P3)
{
    /// <summary>How far the handles stand off the chord, which the curve itself never exceeds.</summary>
    public float Bulge =>
        MathF.Max(
            Vector2.Distance(P1, Geometry.NearestOnSegment(P0, P3, P1)),
            Vector2.Distance(P2, Geometry.NearestOnSegment(P0, P3, P2))
        );

    public Vector2 At(float t)
    {
        var s = 1 - t;
        return P0 * (s * s * s) + P1 * (3 * s * s * t) + P2 * (3 * s * t * t) + P3 * (t * t * t);
    }

    public (Bezier Left, Bezier Right) Split(float t)
    {
        var (l1, middle, r2) = (Vector2.Lerp(P0, P1, t), Vector2.Lerp(P1, P2, t), Vector2.Lerp(P2, P3, t));
        var (l2, r1) = (Vector2.Lerp(l1, middle, t), Vector2.Lerp(middle, r2, t));
        var cut = Vector2.Lerp(l2, r1, t);
        return (new(P0, l1, l2, cut), new(cut, r1, r2, P3));
    }

    /// <summary>The parameter of the curve's point that is closest to another.</summary>
    public float Closest(Vector2 point)
    {
        const int Probes = 16;
        var (best, least) = (0f, float.PositiveInfinity);
        var (from, to) = (0f, 1f);
        for (var round = 0; round < 5; round++)
        {
            var step = (to - from) / Probes;
            for (var i = 0; i <= Probes; i++)
            {
                if (Vector2.DistanceSquared(At(from + step * i), point) is var squared && squared < least)
                    (best, least) = (from + step * i, squared);
            }
            (from, to) = (MathF.Max(0, best - step), MathF.Min(1, best + step));
        }
        return best;
    }

    /// <summary>Appends the start of each of the straight pieces that follow the curve within a tolerance.</summary>
    public void Flatten(float tolerance, List<Vector2> into)
    {
        if (!(Bulge > tolerance))
        {
            into.Add(P0);
            return;
        }
        var (left, right) = Split(0.5f);
        left.Flatten(tolerance, into);
        right.Flatten(tolerance, into);
    }
}
