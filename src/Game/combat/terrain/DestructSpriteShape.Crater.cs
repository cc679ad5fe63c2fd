// How the outline between the two lips becomes a bowl.
public sealed partial class DestructSpriteShape
{
    private const int Left = 0;
    private const int Right = 1;

    /// <summary>A lip this near a point, sideways, moves onto it.</summary>
    private const float SnapReach = 0.5f;

    /// <summary>Degrees by which a handle of each wall is turned, so that a bowl is not quite a half circle.</summary>
    private const float HandleTilt = 5;

    /// <summary>The quarter circle from the left of a centre to its bottom.</summary>
    public static Bezier GenerateCurveCircleLeft(float side, Vector2 offset)
    {
        var (west, bottom) = (offset + Vec.Left * side, offset + Vec.Down * side);
        return new(west, west + Vec.Down * (side / 2), bottom + Vec.Left.Rotate(HandleTilt) * (side / 2), bottom);
    }

    /// <summary>The quarter circle from the bottom of a centre to its right.</summary>
    public static Bezier GenerateCurveCircRleight(float side, Vector2 offset)
    {
        var (bottom, east) = (offset + Vec.Down * side, offset + Vec.Right * side);
        return new(bottom, bottom + Vec.Right * (side / 2), east + Vec.Down.Rotate(-HandleTilt) * (side / 2), east);
    }

    /// <summary>The part of a wall between the crater's bottom and the wall's nearest point to a lip.</summary>
    public static (Vector2 Start, Vector2 StartTangent, Vector2 EndTangent, Vector2 End) GenerateCurveSplit(
        Bezier curve,
        Vector2 point,
        bool right
    )
    {
        var (before, after) = curve.Split(curve.Closest(point));
        var part = right ? before : after;
        return (part.P0, part.P1 - part.P0, part.P2 - part.P3, part.P3);
    }

    /// <summary>Replaces the ground between the lips; false if that is not the ground over the circle.</summary>
    private bool Carve(Vector2 center)
    {
        // A crater across the ring's first point is cut with the ring numbered from elsewhere.
        var turn = points[Left].index > points[Right].index ? points[Left].index : 0;
        if (turn > 0)
        {
            outline.StartAt(turn);
            NextIndex(Left, -turn);
            NextIndex(Right, outline.Count);
        }

        SnapOrSplit(Right);
        SnapOrSplit(Left);
        var left = points[Left].index;
        if (left >= points[Right].index || points[Left].point.X >= center.X || points[Right].point.X <= center.X)
            return false;
        for (; points[Right].index - 1 > left; NextIndex(Right, -1))
        {
            if (MathF.Abs(outline[left + 1].Position.X - center.X) > radiusCircle + SnapReach)
                return false;
            outline.RemoveAt(left + 1);
        }

        var bottom = center + Vec.Down * radiusCircle;
        newPoint(left + 1, bottom, bottom, bottom, TangentMode.Broken, CraterEdge);
        NextIndex(Right, 1);
        outline[left].Edge = CraterEdge;
        ShapeRightWall(center);
        ShapeLeftWall(center);
        if (turn > 0)
            outline.StartAt(left);
        return true;
    }

    private void SnapOrSplit(int lip)
    {
        var (point, segment) = points[lip];
        if (closetPoint(point, segment) is { } snapped)
        {
            points[lip] = new(outline[snapped].Position, snapped);
            return;
        }
        InsertNewPoint(point, segment, segment + 1);
        NextIndex(lip, 1);
    }

    /// <summary>The nearer of a segment's own two points that is within reach.</summary>
    private int? closetPoint(Vector2 point, int segment)
    {
        var (start, end) = (outline[segment].Position - point, outline[segment + 1].Position - point);
        var (nearStart, nearEnd) = (MathF.Abs(start.X) < SnapReach, MathF.Abs(end.X) < SnapReach);
        if (nearStart && (!nearEnd || start.Length() <= end.Length()))
            return segment;
        return nearEnd ? segment + 1 : null;
    }

    private void NextIndex(int lip, int change)
    {
        for (; lip < points.Count; lip++)
            points[lip] = points[lip] with { index = points[lip].index + change };
    }

    private void InsertNewPoint(Vector2 position, int indexCurrent, int indexNext)
    {
        var curve = outline.Segment(indexCurrent);
        var (before, after) = curve.Split(curve.Closest(position));
        outline[indexCurrent].RightTangent = before.P1 - before.P0;
        outline[indexNext].LeftTangent = after.P2 - after.P3;
        newPoint(indexNext, before.P3, before.P2, after.P1, TangentMode.Broken, outline[indexCurrent].Edge);
    }

    private void newPoint(
        int index,
        Vector2 position,
        Vector2 leftTangentPoint,
        Vector2 rightTangentPoint,
        TangentMode mode,
        int edge
    ) => outline.Insert(index, new(position, leftTangentPoint - position, rightTangentPoint - position, mode, edge));

    private void ShapeRightWall(Vector2 center)
    {
        var (lip, index) = points[Right];
        var wall = GenerateCurveCircRleight(radiusCircle, center);
        var (fromBottom, intoLip) = (wall.P1 - wall.P0, Vector2.Zero);
        var isSheer = lip.Y >= center.Y + Level;
        if (!isSheer)
            (_, fromBottom, intoLip, _) = GenerateCurveSplit(wall, lip, right: true);

        outline[index - 1].RightTangent = fromBottom;
        outline[index].LeftTangent = intoLip;
        var foot = new Vector2(lip.X, center.Y);
        if (isSheer)
            newPoint(index, foot, foot + wall.P2 - wall.P3, foot, TangentMode.Broken, CraterEdge);
    }

    private void ShapeLeftWall(Vector2 center)
    {
        var (lip, index) = points[Left];
        var wall = GenerateCurveCircleLeft(radiusCircle, center);
        var (fromLip, intoBottom) = (Vector2.Zero, wall.P2 - wall.P3);
        var isSheer = lip.Y >= center.Y + Level;
        if (!isSheer)
            (_, fromLip, intoBottom, _) = GenerateCurveSplit(wall, lip, right: false);

        outline[index].RightTangent = fromLip;
        outline[index + 1].LeftTangent = intoBottom;
        var foot = new Vector2(lip.X, center.Y);
        if (isSheer)
            newPoint(index + 1, foot, foot, foot + wall.P1 - wall.P0, TangentMode.Broken, CraterEdge);
    }
}
