namespace Valdrun.Engine;

/// <summary>
/// Cuts outlines into triangles by way of upright slabs, one from each corner's x to the next. No outline is too
/// jagged for that, and what is out of view can be left undrawn slab by slab.
/// </summary>
public static class Triangulation
{
    // PERF: every crater cuts the whole ground anew, so the working lists are kept.
    private static readonly List<(Vector2 A, Vector2 B)> Edges = [];
    private static readonly List<float> Walls = [];
    private static readonly List<(Vector2 Left, Vector2 Right)> Crossing = [];

    /// <summary>Fills a list with the corners, three to a triangle, of what lies within an odd number of the outlines.</summary>
    public static List<Vector2> Into(List<Vector2> corners, params ReadOnlySpan<Vector2[]> outlines)
    {
        corners.Clear();
        Edges.Clear();
        Walls.Clear();
        foreach (var outline in outlines)
        {
            for (var i = 0; i < outline.Length; i++)
            {
                Edges.Add((outline[i], outline[(i + 1) % outline.Length]));
                Walls.Add(outline[i].X);
            }
        }
        Walls.Sort();

        for (var slab = 1; slab < Walls.Count; slab++)
        {
            var (left, right) = (Walls[slab - 1], Walls[slab]);
            if (left == right)
                continue;
            Crossing.Clear();
            foreach (var (a, b) in Edges)
            {
                if (MathF.Min(a.X, b.X) <= left && MathF.Max(a.X, b.X) >= right)
                    Crossing.Add((At(a, b, left), At(a, b, right)));
            }
            Crossing.Sort(static (p, q) => (p.Left.Y + p.Right.Y).CompareTo(q.Left.Y + q.Right.Y));
            for (var i = 1; i < Crossing.Count; i += 2)
            {
                var (floor, ceiling) = (Crossing[i - 1], Crossing[i]);
                if (floor != ceiling)
                    corners.AddRange(ceiling.Left, floor.Left, ceiling.Right, ceiling.Right, floor.Left, floor.Right);
            }
        }
        return corners;
    }

    private static Vector2 At(Vector2 a, Vector2 b, float x) => new(x, float.Lerp(a.Y, b.Y, (x - a.X) / (b.X - a.X)));
}
