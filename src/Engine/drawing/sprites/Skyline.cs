namespace Valdrun.Engine;

/// <summary>For each column of a repeating picture, how high it reaches and up to where it is opaque.</summary>
public sealed class Skyline
{
    private const int PixelsPerColumn = 8;

    /// <summary>Given on either line, as a share of the height, for when the picture is shown from another raster.</summary>
    private const float Margin = 0.012f;

    private const uint LeastOpaque = 250u << 24;

    /// <summary>Both as shares of the picture's height, from its foot.</summary>
    private readonly (float Top, float Opaque)[] columns;

    /// <param name="pixels">From the top row down, with alpha in the highest byte.</param>
    public Skyline(ReadOnlySpan<uint> pixels, int width, int height)
    {
        columns = new (float, float)[Math.Max(1, width / PixelsPerColumn)];
        for (var i = 0; i < columns.Length; i++)
        {
            var (left, right) = (i * width / columns.Length, (i + 1) * width / columns.Length);
            var (top, opaque) = (0, height - 1);
            while (top < height && !pixels.Slice(top * width)[left..right].ContainsAnyExcept(0u))
                top++;
            while (opaque > 0 && !pixels.Slice((opaque - 1) * width)[left..right].ContainsAnyInRange(0u, LeastOpaque))
                opaque--;
            columns[i] = (MathF.Min(1, 1 - (float)top / height + Margin), 1 - (float)opaque / height - Margin);
        }
    }

    /// <summary>The highest top and the lowest opaque height between two texture positions.</summary>
    public (float Top, float Opaque) Between(float fromU, float toU)
    {
        var (top, opaque) = (0f, 1f);
        for (var x = MathF.Floor(fromU * columns.Length - 0.5f); x <= toU * columns.Length + 0.5f; x++)
        {
            var column = columns[(int)Num.Repeat(x, columns.Length)];
            (top, opaque) = (MathF.Max(top, column.Top), MathF.Min(opaque, column.Opaque));
        }
        return (top, opaque);
    }
}
