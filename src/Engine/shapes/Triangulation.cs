namespace Valdrun.Engine;

/// <summary>
/// Cuts outlines into triangles by way of upright slabs, one from each corner's x to the next. No outline is too
/// jagged for that, and what is out of view can be left undrawn slab by slab.
/// </summary>
public static class Triangulation
{
    /// <summary>The corners, three to a triangle, of what lies within an odd number of the outlines.</summary>
    public static Vector2[] Of(params Vector2[][] outlines)
    {
        List<(Vector2 A, Vector2 B)> edges = [];
        foreach (var outline in outlines)
            edges.AddRange(outline.Select((corner, i) => (corner, outline[(i + 1) % outline.Length])));
        var walls = edges.Select(edge => edge.A.X).Distinct().Order().ToArray();

        List<Vector2> corners = [];
        List<(Vector2 Left, Vector2 Right)> crossing = [];
        for (var slab = 1; slab < walls.Length; slab++)
        {
            var (left, right) = (walls[slab - 1], walls[slab]);
            crossing.Clear();
            foreach (var (a, b) in edges)
            {
                if (MathF.Min(a.X, b.X) <= left && MathF.Max(a.X, b.X) >= right)
                    crossing.Add((At(a, b, left), At(a, b, right)));
            }
            crossing.Sort(static (p, q) => (p.Left.Y + p.Right.Y).CompareTo(q.Left.Y + q.Right.Y));
            for (var i = 1; i < crossing.Count; i += 2)
            {
                var (floor, ceiling) = (crossing[i - 1], crossing[i]);
                if (floor != ceiling)
                    corners.AddRange(ceiling.Left, floor.Left, ceiling.Right, ceiling.Right, floor.Left, floor.Right);
            }
        }
        return [.. corners];
    }

    private static Vector2 At(Vector2 a, Vector2 b, float x) => new(x, float.Lerp(a.Y, b.Y, (x - a.X) / (b.X - a.X)));
}
