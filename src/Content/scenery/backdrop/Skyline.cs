using System.Collections.Concurrent;
using SkiaSharp;

namespace Valdrun.Content;

/// <summary>For each column of a backdrop layer, how high it reaches and how high it is opaque.</summary>
internal sealed class Skyline
{
    private const int PixelsPerCell = 8;

    private static readonly ConcurrentDictionary<Sprite, Task<Skyline>> Measured = [];

    /// <summary>Both as shares of the picture's height, from its foot.</summary>
    private readonly (float Top, float Opaque)[] columns;

    private Skyline(Sprite sprite)
    {
        var (width, height) = ((int)sprite.Size.X / PixelsPerCell, (int)sprite.Size.Y / PixelsPerCell);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        sprite.Paint(canvas);

        columns = new (float, float)[width];
        for (var x = 0; x < width; x++)
        {
            var (top, opaque) = (0, height - 1);
            while (top < height && bitmap.GetPixel(x, top).Alpha == 0)
                top++;
            while (opaque > 0 && bitmap.GetPixel(x, opaque - 1).Alpha >= 250)
                opaque--;
            // A cell of margin on either line hides the coarseness of the measure.
            columns[x] = (MathF.Min(1, 1 - (top - 1f) / height), 1 - (opaque + 1f) / height);
        }
    }

    /// <summary>
    /// The highest top and the lowest opaque height between two texture positions. The measure is taken in the
    /// background; until it is in, the answer is the cautious one, which gives the same picture.
    /// </summary>
    public static (float Top, float Opaque) Between(Sprite sprite, float fromU, float toU)
    {
        var measure = Measured.GetOrAdd(sprite, static sprite => Task.Run(() => new Skyline(sprite)));
        if (!measure.IsCompletedSuccessfully)
            return (1, 0);

        var columns = measure.Result.columns;
        var (top, opaque) = (0f, 1f);
        for (var x = MathF.Floor(fromU * columns.Length) - 1; x <= toU * columns.Length + 1; x++)
        {
            var column = columns[(int)Num.Repeat(x, columns.Length)];
            (top, opaque) = (MathF.Max(top, column.Top), MathF.Min(opaque, column.Opaque));
        }
        return (top, opaque);
    }
}
