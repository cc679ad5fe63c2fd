using Clipper2Lib;

namespace Valdrun.Engine;

/// <summary>Cuts outlines into triangles.</summary>
public static class Triangulation
{
    /// <summary>The library works on whole numbers.</summary>
    private const float StepsPerUnit = 1000;

    /// <summary>The corners, three to a triangle, of what lies within one outline and not within another.</summary>
    public static Vector2[] Of(Vector2[] outline, Vector2[]? without = null)
    {
        var area = Clipper.Difference([ToPath(outline)], [ToPath(without ?? [])], FillRule.NonZero);
        List<Vector2> corners = [];
        foreach (var path in area)
        {
            Clipper.Triangulate([path], out var triangles);
            corners.AddRange(
                triangles.SelectMany(triangle => triangle.Select(p => new Vector2(p.X, p.Y) / StepsPerUnit))
            );
        }
        return [.. corners];
    }

    private static Path64 ToPath(Vector2[] outline) =>
        [.. outline.Select(point => new Point64(point.X * StepsPerUnit, point.Y * StepsPerUnit))];
}
