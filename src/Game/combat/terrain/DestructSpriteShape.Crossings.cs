// Where the circle meets the outline.
public sealed partial class DestructSpriteShape
{
    private const int Chords = 36;
    private const int PiecesPerSegment = 10;
    private const float SideRayHeight = 10;

    /// <summary>A crossing less than this above the centre counts as level with it.</summary>
    private const float Level = 0.01f;

    public static Vector2 NearestPointOnFiniteLine(Vector2 start, Vector2 end, Vector2 point) =>
        Geometry.NearestOnSegment(start, end, point);

    public static bool CompareFloat(float a, float b) => MathF.Abs(a - b) < float.Epsilon;

    /// <summary>Where two segments cross. A segment's end belongs to it, its start does not.</summary>
    public static Vector2? IsIntersecting(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2)
    {
        var (na, nb) = ((a2 - a1).Normalized().Perpendicular(), (b2 - b1).Normalized().Perpendicular());
        var determinant = Vec.Cross(na, nb);
        if (determinant == 0)
        {
            Log.Info("The lines are parallel so no solutions!");
            return null;
        }
        // The lines are not parallel here, so a distance near zero means that b1 lies on the line
        // through a. As the start of its segment, it gives no crossing.
        if (MathF.Abs(Vector2.Dot(a1 - b1, na)) < 1e-6f)
        {
            Log.Info("Same line so infinite amount of solutions!");
            return null;
        }

        // Measured from a1, which keeps the precision that large coordinates would cost.
        var crossing = a1 - na.Perpendicular() * (Vector2.Dot(nb, b1 - a1) / -determinant);
        return LiesOn(a1, a2) && LiesOn(b1, b2) ? crossing : null;

        // The crossing is already on both lines, so being past the start and no farther from it
        // than the end is enough. Chords that share a point therefore do not both count it.
        bool LiesOn(Vector2 start, Vector2 end) =>
            Vector2.Dot(end - start, crossing - start) > 0
            && Vector2.DistanceSquared(start, end) >= Vector2.DistanceSquared(start, crossing);
    }

    /// <summary>
    /// Leaves points either empty or holding the left and then the right lip. Until then the list
    /// holds the crossings in the order in which the chords are walked, at most one for each chord.
    /// The centre is relative to the shape, and origin is the shape's position in the world.
    /// </summary>
    private void FindLips(Vector2 center, Vector2 origin)
    {
        points.Clear();
        var from = center + Vec.Up * radiusCircle;
        for (var chord = 0; chord < Chords; chord++)
        {
            var to = center + (Vec.Up * radiusCircle).Rotate(1 + 10 * chord);
            if (intersecBetWeenShapeAndLine(from, to) is { } crossing)
                points.Add(crossing);
            from = to;
        }
        // A lone crossing is dropped here, which leaves both lips null and so prevents the cut.
        if (points.Count % 2 == 1)
            points.RemoveAt(points.Count - 1);

        var (left, right) = (Lip(center, origin, -1), Lip(center, origin, 1));
        points.Clear();
        if (left is not null && right is not null)
            points.AddRange(left.Value, right.Value);
    }

    /// <summary>The first crossing on one side or, where the ground stands above the centre, the top of a wall.</summary>
    private InterSecInfo? Lip(Vector2 center, Vector2 origin, int side)
    {
        foreach (var crossing in points)
        {
            // A crossing straight above or below the centre belongs to neither side.
            if ((crossing.point.X - center.X) * side <= 0)
                continue;
            if (crossing.point.Y < center.Y + Level)
                return crossing;
            var foot = center + Vec.Right * (side * radiusCircle);
            // The ray works in world coordinates, hence the added origin, which is taken off again
            // below. The search line ends one unit above the hit so that it passes through the
            // surface: from a foot at height 0 and a hit at 3, it runs to 4.
            var top = Physics.Raycast(origin + foot + Vec.Up * SideRayHeight, Vec.Down, 2 * SideRayHeight, mask);
            return top ? intersecBetWeenShapeAndLine(foot, top.Point - origin + Vec.Up) : null;
        }
        return null;
    }

    private InterSecInfo? intersecBetWeenShapeAndLine(Vector2 start, Vector2 end)
    {
        // A Bezier curve stays within the box of its control points, so a segment whose box misses
        // this one can be skipped. Growing the box gives thickness to a level or upright line.
        var reach = new Bounds(start, start).Including(end).Grown(Level);
        for (var index = 0; index < outline.Count; index++)
        {
            var curve = outline.Segment(index);
            if (!reach.Overlaps(Geometry.BoundsOf([curve.P0, curve.P1, curve.P2, curve.P3])))
                continue;
            // The curve is tested as straight pieces; piece 3 runs from 0.3 to 0.4 along it. The
            // counter is a float so that the division keeps its fraction.
            for (var piece = 0f; piece < PiecesPerSegment; piece++)
            {
                var (from, to) = (curve.At(piece / PiecesPerSegment), curve.At((piece + 1) / PiecesPerSegment));
                // The first hit in outline order wins, which need not be the one nearest to start.
                if (IsIntersecting(from, to, start, end) is { } point)
                    return new(point, index);
            }
        }
        return null;
    }
}
