/*
 * Turns a shape's outlines into one list of textured triangles and passes it on layer by layer.
 * Build adds the backing, its fringe, the fill and a band for each edge sprite, and EndLayer
 * closes each group by noting its sprite and its range of vertices. Draw hands those ranges over
 * in the same order, so the order of the calls in Build decides what covers what. A changed
 * outline or fill density needs a new Build, but the matrix and colour are read at each Draw, so
 * moving the shape needs none.
 */
using System.Runtime.InteropServices;

namespace Valdrun.Engine;

/// <summary>The triangles of a shape, from the back to the front: backing, fill and edge bands.</summary>
internal sealed class ShapeMesh(ShapeRenderer shape)
{
    /// <summary>A band is at most this much wider at a corner or on a slope than elsewhere.</summary>
    private const float MostStretch = 1.3f;

    private const float FringeWidth = 0.035f;

    // PERF: every crater builds the mesh anew, so its lists are kept.
    private readonly List<Vertex> vertices = [];
    private readonly List<Vector2> corners = [];
    private readonly List<(Sprite Sprite, Range Vertices, float PixelSize)> layers = [];
    private Bounds extent;

    /// <summary>
    /// Piece i runs from line[i] to the next point, wrapping at the end, and edgeOfPiece must hold
    /// an entry for each.
    /// </summary>
    public void Build(Vector2[] uncut, Vector2[] line, List<int> edgeOfPiece)
    {
        vertices.Clear();
        layers.Clear();
        // Measured on the uncut outline, so that a cut does not shift the tint of the ground that
        // remains.
        extent = Geometry.BoundsOf(uncut);
        AddArea(shape.Backing, uncut, line);
        // This compares the arrays themselves: the renderer passes one array as both until its
        // outline is replaced.
        if (shape.Backing is not null && line != uncut)
            AddFringe(shape.Backing, uncut);
        AddArea(shape.Fill, line);
        for (var edge = 0; edge < shape.Edges.Length; edge++)
            AddBand(edge, line, edgeOfPiece);
    }

    public void Draw(DrawList list)
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        foreach (var (sprite, range, pixelSize) in layers)
            list.Triangles(sprite, shape.SceneObject.Matrix, all[range], shape.Color, pixelSize);
    }

    /// <summary>Makes a layer of the vertices added since the last one.</summary>
    private void EndLayer(Sprite sprite, float pixelsPerUnit) =>
        layers.Add((sprite, (layers is [.., var last] ? last.Vertices.End : 0)..vertices.Count, 1 / pixelsPerUnit));

    private void AddArea(Sprite? sprite, params ReadOnlySpan<Vector2[]> outlines)
    {
        if (sprite is null)
            return;
        foreach (var corner in Triangulation.Into(corners, outlines))
            vertices.Add(Tiled(sprite, corner));
        EndLayer(sprite, shape.FillPixelsPerUnit);
    }

    /// <summary>No band covers the backing's edge, which would be jagged without a fringe that fades out.</summary>
    private void AddFringe(Sprite sprite, Vector2[] uncut)
    {
        Span<Vertex> quad = stackalloc Vertex[6];
        for (var i = 0; i < uncut.Length; i++)
        {
            var (from, to) = (uncut[i], uncut[(i + 1) % uncut.Length]);
            // The outline runs clockwise, so the perpendicular on a piece's left points out of the
            // shape.
            var outward = (to - from).Normalized().Perpendicular() * FringeWidth;
            DrawList.Quad(
                quad,
                Tiled(sprite, from + outward, 0),
                Tiled(sprite, from),
                Tiled(sprite, to + outward, 0),
                Tiled(sprite, to)
            );
            vertices.AddRange(quad);
        }
        EndLayer(sprite, shape.FillPixelsPerUnit);
    }

    private Vertex Tiled(Sprite sprite, Vector2 at, float alpha = 1)
    {
        var tint = Color.Lerp(shape.DeepTint, Color.White, Num.InverseLerp(extent.Min.Y, extent.Max.Y, at.Y));
        // Texture coordinates come from the local position alone, so the pattern stays put when
        // the outline changes. At 32 pixels per unit, a sprite 64 wide has u = 1.5 at x = 3.
        return new(at, at * new Vector2(1, -1) * shape.FillPixelsPerUnit / sprite.Size, tint.Faded(alpha));
    }

    private void AddBand(int edge, Vector2[] line, List<int> edgeOfPiece)
    {
        var (sprite, upright) = shape.Edges[edge];
        var (outside, inside) = (sprite.WorldBounds.Max.Y, sprite.WorldBounds.Min.Y);
        Span<Vertex> quad = stackalloc Vertex[6];
        var along = 0f;
        for (var piece = 0; piece < line.Length; piece++)
        {
            if (!IsLined(piece))
                continue;
            var (from, to) = (At(piece), At(piece + 1));
            // A bent run begins at its first x and then adds up lengths: from (2, 0) to (5, 4) it
            // covers 2 to 7, an upright one 2 to 5. Piece 0 after a lined last piece counts from
            // 0.
            var start = upright || !IsLined(piece - 1) ? from.X : along;
            along = upright ? to.X : start + Vector2.Distance(from, to);
            var (first, second) = (Across(piece, piece - 1), Across(piece, piece + 1));
            var (u0, u1) = (start / sprite.WorldSize.X, along / sprite.WorldSize.X);
            DrawList.Quad(
                quad,
                new(from + first * outside, new(u0, 0), Color.White),
                new(from + first * inside, new(u0, 1), Color.White),
                new(to + second * outside, new(u1, 0), Color.White),
                new(to + second * inside, new(u1, 1), Color.White)
            );
            vertices.AddRange(quad);
        }
        EndLayer(sprite, Sprite.PixelsPerUnit);

        Vector2 At(int index) => line[(index + line.Length) % line.Length];

        bool IsLined(int piece) => edgeOfPiece[(piece + line.Length) % line.Length] == edge;

        Vector2 Normal(int piece) => (At(piece + 1) - At(piece)).Normalized().Perpendicular();

        // Where two pieces meet they share one mitred cross line, so the band has no gaps.
        Vector2 Across(int piece, int neighbour)
        {
            var normal = IsLined(neighbour) ? (Normal(piece) + Normal(neighbour)).Normalized() : Normal(piece);
            var (direction, lean) = upright ? (Vec.Up, normal.Y) : (normal, Vector2.Dot(normal, Normal(piece)));
            // Dividing by the cosine keeps the band's width across a joint: a turn of 60 degrees
            // gives 1 / 0.866 = 1.15. A right angle would give 1.41 and is held to 1.3, as is an
            // upright piece that is steep or faces down.
            return direction / MathF.Max(lean, 1 / MostStretch);
        }
    }
}
