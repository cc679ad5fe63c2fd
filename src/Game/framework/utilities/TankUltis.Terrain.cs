namespace Oru.Valdrun;

// An outline is closed: its last segment runs from the last point back to the first.
public static partial class TankUltis
{
    private const float OnSegmentTolerance = 0.001f;
    private const int ContactRayStep = 10;

    private static readonly PerRun<Dictionary<SceneObject, Vector2[]>> Outlines = new(() => []);
    private static readonly PerRun<Dictionary<SceneObject, Spline>> Splines = new(() => []);
    private static readonly RayHit[] cacheRaycastCheckContactPoint = new RayHit[10];
    private static Vector3[] spawnPath = new Vector3[10];

    /// <summary>The world outline of each terrain object, as it was when first asked for.</summary>
    public static Dictionary<SceneObject, Vector2[]> pointsTerrain => Outlines.Value;

    public static Dictionary<SceneObject, Spline> splineTerrain => Splines.Value;

    /// <summary>The collider's points now, scaled and moved as its object is. Ground is never rotated.</summary>
    public static Vector2[] WorldOutline(PolygonCollider collider) =>
        Array.ConvertAll(collider.Points, point => point * collider.SceneObject.LocalScale + collider.Position);

    /// <summary>The cached outline of a terrain.</summary>
    public static Vector2[] GetOutline(PolygonCollider collider) =>
        pointsTerrain.TryGetValue(collider.SceneObject, out var known)
            ? known
            : pointsTerrain[collider.SceneObject] = WorldOutline(collider);

    public static Spline GetSplineComputer(PolygonCollider collider)
    {
        var outline = GetOutline(collider);
        if (splineTerrain.GetValueOrDefault(collider.SceneObject).OrNone() is { } known)
            return known;
        var spline = new Spline
        {
            Space = SplineSpace.World,
            Type = SplineType.Linear,
            Points = [.. outline],
        };
        return splineTerrain[collider.SceneObject] = new SceneObject(collider.Name).Add(spline);
    }

    /// <summary>The length along the outline up to a point; the whole perimeter for a point that is not on it.</summary>
    public static float CalculateLengthAtPoint(Vector2[] points, Vector2 point)
    {
        var sum = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % points.Length]);
            var (along, length) = (Vector2.Distance(a, point), Vector2.Distance(a, b));
            if (MathF.Abs(along + Vector2.Distance(b, point) - length) < OnSegmentTolerance)
                return sum + along;
            sum += length;
        }
        return sum;
    }

    /// <summary>The point at a length along the outline, and its segment; past the end, the last point.</summary>
    public static Vector2 GetPointWithLength(Vector2[] points, float length, out int index)
    {
        for (index = 0; index < points.Length; index++)
        {
            var (a, b) = (points[index], points[(index + 1) % points.Length]);
            var segment = Vector2.Distance(a, b);
            if (length < segment)
                return Vector2.Lerp(a, b, Num.InverseLerp(0, segment, length));
            length -= segment;
        }
        return points[--index];
    }

    /// <summary>
    /// A row of places along the outline, each with its segment index as z. The next call reuses the array, and only
    /// its first <paramref name="count"/> entries are new.
    /// </summary>
    /// <param name="pivot">0 starts the row at the point, 0.5 centres it there and 1 ends it there.</param>
    public static Vector3[] GetPointsEdge(Vector2[] points, Vector2 point, int count, float elementLength, float pivot)
    {
        var start = MathF.Max(0, CalculateLengthAtPoint(points, point) - (count - 1) * elementLength * pivot);
        if (spawnPath.Length < count)
            spawnPath = new Vector3[count];
        for (var i = 0; i < count; i++)
            spawnPath[i] = new(GetPointWithLength(points, start + i * elementLength, out var segment), segment);
        return spawnPath;
    }

    /// <summary>Where a sweep of rays, from straight up and counter-clockwise, first meets the collider; else zero.</summary>
    public static Vector2 checkContactPoint(Vector2 center, float radius, Collider collider)
    {
        var (hits, mask) = (cacheRaycastCheckContactPoint, LayerMask.Of(collider.SceneObject.Layer));
        for (var angle = 0; angle < 360; angle += ContactRayStep)
        {
            foreach (var hit in hits.AsSpan(0, Physics.Raycast(center, Vec.Up.Turned(angle), radius, mask, hits)))
            {
                if (hit.Collider == collider)
                    return hit.Point;
            }
        }
        return default;
    }
}
