using System.Runtime.InteropServices;

namespace Valdrun.Content;

/// <summary>Upright rectangles gathered as triangles, to be drawn in one go.</summary>
internal sealed class Strip
{
    private readonly List<Vertex> corners = [];

    public ReadOnlySpan<Vertex> Triangles => CollectionsMarshal.AsSpan(corners);

    public void Clear() => corners.Clear();

    /// <summary>Adds a rectangle with the texture positions of its lower left and upper right, unless it is empty.</summary>
    public void Add(Bounds area, Vector2 minUv, Vector2 maxUv, Color bottom, Color top)
    {
        if (area.IsEmpty)
            return;
        Span<Vertex> quad = stackalloc Vertex[6];
        DrawList.Quad(
            quad,
            new(new(area.Min.X, area.Max.Y), new(minUv.X, maxUv.Y), top),
            new(area.Min, minUv, bottom),
            new(area.Max, maxUv, top),
            new(new(area.Max.X, area.Min.Y), new(maxUv.X, minUv.Y), bottom)
        );
        corners.AddRange(quad);
    }
}
