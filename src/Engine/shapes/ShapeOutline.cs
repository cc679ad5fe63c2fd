using System.Runtime.InteropServices;

namespace Valdrun.Engine;

/// <summary>A closed ring of Bezier points. Segment i runs from point i to the next, and indices wrap around.</summary>
public sealed class ShapeOutline(IEnumerable<ShapePoint> ring)
{
    /// <summary>How far the drawn and the solid outline may stray from the curve.</summary>
    private const float Tolerance = 0.015f;

    private readonly List<ShapePoint> points = [.. ring];

    public int Count => points.Count;

    public ReadOnlySpan<ShapePoint> Points => CollectionsMarshal.AsSpan(points);

    public ref ShapePoint this[int index] => ref CollectionsMarshal.AsSpan(points)[index % Count];

    public void Insert(int index, ShapePoint point) => points.Insert(index, point);

    public void RemoveAt(int index) => points.RemoveAt(index);

    /// <summary>Numbers the same ring from another of its points.</summary>
    public void StartAt(int index)
    {
        points.AddRange(points[..index]);
        points.RemoveRange(0, index);
    }

    public Bezier Segment(int index)
    {
        var (from, to) = (this[index], this[index + 1]);
        return new(
            from.Position,
            from.Position + (from.Mode == TangentMode.Linear ? default : from.RightTangent),
            to.Position + (to.Mode == TangentMode.Linear ? default : to.LeftTangent),
            to.Position
        );
    }

    /// <summary>The outline as straight pieces; <paramref name="edges"/> receives the edge sprite of each.</summary>
    public Vector2[] Flatten(List<int>? edges = null)
    {
        List<Vector2> line = [];
        edges?.Clear();
        for (var i = 0; i < Count; i++)
        {
            if (this[i].Position == this[i + 1].Position)
                continue;
            Segment(i).Flatten(Tolerance, line);
            while (edges?.Count < line.Count)
                edges.Add(this[i].Edge);
        }
        return [.. line];
    }
}
