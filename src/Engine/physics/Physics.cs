namespace Valdrun.Engine;

/// <summary>
/// The physics settings and the queries. A query sees colliders where their objects are now, allocates nothing, and
/// counts a collider in which it starts as hit at distance 0.
/// </summary>
public static class Physics
{
    /// <summary>Stands in for an endless cast, whose far end could not be computed.</summary>
    private const float FarthestCast = 10_000;

    public static Vector2 Gravity => new(0, -9.81f);

    public static RayHit Raycast(
        Vector2 origin,
        Vector2 direction,
        float distance,
        LayerMask mask,
        bool triggers = true
    ) => CircleCast(origin, 0, direction, distance, mask, triggers);

    /// <summary>Writes the nearest hits, one a collider and nearest first, and gives their number.</summary>
    public static int Raycast(
        Vector2 origin,
        Vector2 direction,
        float distance,
        LayerMask mask,
        Span<RayHit> hits,
        bool triggers = true
    ) => CircleCast(origin, 0, direction, distance, mask, hits, triggers);

    public static RayHit Linecast(Vector2 from, Vector2 to, LayerMask mask, bool triggers = true) =>
        Raycast(from, to - from, Vector2.Distance(from, to), mask, triggers);

    public static RayHit CircleCast(
        Vector2 origin,
        float radius,
        Vector2 direction,
        float distance,
        LayerMask mask,
        bool triggers = true
    )
    {
        RayHit hit = default;
        CircleCast(origin, radius, direction, distance, mask, new Span<RayHit>(ref hit), triggers);
        return hit;
    }

    /// <summary>Writes the nearest hits, one a collider and nearest first, and gives their number.</summary>
    public static int CircleCast(
        Vector2 origin,
        float radius,
        Vector2 direction,
        float distance,
        LayerMask mask,
        Span<RayHit> hits,
        bool triggers = true
    )
    {
        var cast = new Cast(origin, direction.Normalized(), Math.Clamp(distance, 0, FarthestCast), radius);
        var count = 0;
        foreach (var collider in PhysicsWorld.Current.Grid.Near(cast.Bounds, mask))
        {
            var shape = collider.Shape;
            if (
                shape.Bounds.Overlaps(cast.Bounds)
                && (triggers || !collider.IsTrigger)
                && shape.Hit(cast, out var impact)
            )
                Keep(new(collider, impact.Point, impact.Normal, impact.Distance), hits, ref count);
        }
        return count;
    }

    public static Collider? OverlapCircle(Vector2 center, float radius, LayerMask mask, bool triggers = true) =>
        CircleCast(center, radius, default, 0, mask, triggers).Collider;

    /// <summary>Writes as many of the colliders that touch the circle as fit, and gives their number.</summary>
    public static int OverlapCircle(
        Vector2 center,
        float radius,
        LayerMask mask,
        Span<Collider> found,
        bool triggers = true
    ) => Overlap(PhysicsWorld.Current.Probe.SetCircle(center, radius), mask, found, triggers);

    /// <summary>Writes as many of the colliders that touch the box as fit, and gives their number.</summary>
    public static int OverlapBox(Bounds box, LayerMask mask, Span<Collider> found, bool triggers = true) =>
        Overlap(PhysicsWorld.Current.Probe.SetBox(box, Matrix3x2.Identity), mask, found, triggers);

    private static int Overlap(WorldShape probe, LayerMask mask, Span<Collider> found, bool triggers)
    {
        var count = 0;
        foreach (var collider in PhysicsWorld.Current.Grid.Near(probe.Bounds, mask))
        {
            if (count < found.Length && (triggers || !collider.IsTrigger) && probe.Overlaps(collider.Shape))
                found[count++] = collider;
        }
        return count;
    }

    private static void Keep(in RayHit hit, Span<RayHit> hits, ref int count)
    {
        var index = count;
        for (; index > 0 && hits[index - 1].Distance > hit.Distance; index--)
        {
            if (index < hits.Length)
                hits[index] = hits[index - 1];
        }
        if (index < hits.Length)
            hits[index] = hit;
        count = Math.Min(count + 1, hits.Length);
    }
}
