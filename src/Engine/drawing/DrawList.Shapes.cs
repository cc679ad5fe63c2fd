/*
 * Turns sliced, tiled, swept and bent pictures into simpler draw calls. Sliced cuts picture and
 * area into a three-by-three grid and sends each cell to Part, while the other shapes fill the
 * shared scratch array from its start and hand the used span to Triangles. Area y points up but
 * picture y points down, so the top edge pairs Max.Y with 0.
 */
namespace Valdrun.Engine;

/// <summary>A point along a ribbon.</summary>
public readonly record struct RibbonPoint(Vector2 Position, float Width, Color Color);

public sealed partial class DrawList
{
    private Vertex[] scratch = new Vertex[96];

    /// <summary>Stretches a picture; one with slices keeps its borders, which shrink only if they don't fit.</summary>
    public void Sliced(Sprite? sprite, in Matrix3x2 matrix, Bounds area, float pixelSize, Color color)
    {
        if (sprite?.Slice is not var (left, top, right, bottom))
        {
            Picture(sprite, matrix, area, color);
            return;
        }
        // The scale at which opposite borders would just fill the area: borders of 10 and 10 in a
        // width of 30 give 1.5, so a pixelSize of 2 is cut to 1.5.
        var room = area.Size / new Vector2(left + right, top + bottom);
        var (kx, ky) = (MathF.Min(pixelSize, room.X), MathF.Min(pixelSize, room.Y));
        // With no top or bottom border the full height stretches, so its scale is area over
        // picture: 10 over 20 gives 0.5, and the next step narrows the side borders to match.
        if (top + bottom == 0)
            ky = area.Size.Y / sprite.Size.Y;
        kx = MathF.Min(kx, ky);
        ReadOnlySpan<float> u = [0, left, sprite.Size.X - right, sprite.Size.X];
        ReadOnlySpan<float> v = [0, top, sprite.Size.Y - bottom, sprite.Size.Y];
        ReadOnlySpan<float> x = [area.Min.X, area.Min.X + left * kx, area.Max.X - right * kx, area.Max.X];
        ReadOnlySpan<float> y = [area.Max.Y, area.Max.Y - top * ky, area.Min.Y + bottom * ky, area.Min.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var source = new Bounds(new(u[column], v[row]), new(u[column + 1], v[row + 1]));
                var cell = new Bounds(new(x[column], y[row + 1]), new(x[column + 1], y[row]));
                Part(sprite, source, matrix, cell, color, pixelSize);
            }
        }
    }

    /// <summary>Repeats a picture over a rectangle from its top left corner, slid by <paramref name="offset"/> tiles.</summary>
    public void Tiled(Sprite sprite, in Matrix3x2 matrix, Bounds area, float pixelSize, Vector2 offset, Color color)
    {
        // Counted in tiles, as texture positions past 1 repeat: a 16 pixel picture at pixelSize 2
        // fits twice into 64, so offset 0.5 runs to 2.5.
        var end = offset + area.Size / (sprite.Size * pixelSize);
        Quad(
            scratch,
            new(new(area.Min.X, area.Max.Y), offset, Color.White),
            new(area.Min, new(offset.X, end.Y), Color.White),
            new(area.Max, new(end.X, offset.Y), Color.White),
            new(new(area.Max.X, area.Min.Y), end, Color.White)
        );
        Triangles(sprite, matrix, scratch.AsSpan(0, 6), color, pixelSize);
    }

    /// <summary>Shows a share of a picture as a clock's hand sweeps it, from the top.</summary>
    public void Pie(Sprite? sprite, in Matrix3x2 matrix, Bounds area, float share, bool clockwise, Color color)
    {
        var count = 0;
        // Steps of 45 degrees put a vertex on each corner of the area. A share of 0.3 sweeps 108
        // degrees in three triangles, the last cut short from 90 to 108.
        for (var angle = 0f; angle < share * 360; angle += 45)
        {
            scratch[count++] = new(area.Center, new(0.5f), Color.White);
            scratch[count++] = Rim(angle);
            scratch[count++] = Rim(MathF.Min(angle + 45, share * 360));
        }
        Triangles(sprite, matrix, scratch.AsSpan(0, count), color, area.Size.X / (sprite?.Size.X ?? 1));

        Vertex Rim(float angle)
        {
            var ray = Vec.Up.Turned(clockwise ? -angle : angle);
            // Dividing by the larger part moves the ray from a circle out to a square, so 45
            // degrees lands on the corner.
            ray /= MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y));
            return new(area.Center + ray * area.Extents, new(0.5f + ray.X / 2, 0.5f - ray.Y / 2), Color.White);
        }
    }

    /// <summary>Bends a picture along points, its left end at the first.</summary>
    public void Ribbon(Sprite? sprite, in Matrix3x2 matrix, ReadOnlySpan<RibbonPoint> points, Color color)
    {
        // Each segment takes six vertices; the doubled size spares another allocation when a
        // ribbon grows a little.
        if (scratch.Length < points.Length * 6)
            scratch = new Vertex[points.Length * 12];
        Vertex upper = default;
        Vertex lower = default;
        var widest = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var (position, width, shade) = points[i];
            // The direction spans both neighbours, so adjoining quads share one edge at a bend; at
            // the ends the point itself replaces the missing neighbour.
            var along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var side = along.Normalized().Perpendicular() * width / 2;
            // Kept off the very ends, where the repeating picture would bleed in from the other one.
            var u = float.Lerp(0.02f, 0.98f, i / MathF.Max(1, points.Length - 1));
            var (lastUpper, lastLower) = (upper, lower);
            (upper, lower) = (new(position + side, new(u, 0), shade), new(position - side, new(u, 1), shade));
            widest = MathF.Max(widest, width);
            if (i > 0)
                Quad(scratch.AsSpan((i - 1) * 6), lastUpper, lastLower, upper, lower);
        }
        // A single point has no segment, so nothing is drawn.
        if (points.Length > 1)
            Triangles(
                sprite,
                matrix,
                scratch.AsSpan(0, (points.Length - 1) * 6),
                color,
                widest / (sprite?.Size.Y ?? 1)
            );
    }

    /// <summary>Writes the two triangles of a quad as the first six vertices of <paramref name="into"/>.</summary>
    public static void Quad(
        Span<Vertex> into,
        Vertex topLeft,
        Vertex bottomLeft,
        Vertex topRight,
        Vertex bottomRight
    ) =>
        (into[0], into[1], into[2], into[3], into[4], into[5]) = (
            topLeft,
            bottomLeft,
            topRight,
            topRight,
            bottomLeft,
            bottomRight
        );
}
