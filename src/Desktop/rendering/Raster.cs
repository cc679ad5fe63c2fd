using Raylib_cs;

namespace Valdrun.Desktop;

/// <summary>What to rasterise: a picture at a scale, whole if it is to repeat and otherwise trimmed.</summary>
internal readonly record struct RasterRequest(Sprite Sprite, float Scale, bool Repeats);

/// <summary>Premultiplied RGBA pixels that cover the rectangle <paramref name="Area"/> of a picture.</summary>
internal sealed record Raster(uint[] Pixels, int Width, int Height, Bounds Area)
{
    public static unsafe Raylib_cs.Image Describe(void* pixels, int width, int height) =>
        new()
        {
            Data = pixels,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };

    /// <summary>Without its empty margins, which would only cost fill rate.</summary>
    public Raster Trimmed()
    {
        var (left, right, top, bottom) = (Width, 0, Height, 0);
        for (var y = 0; y < Height; y++)
        {
            var row = Pixels.AsSpan(y * Width, Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        if (right == 0)
            return new([0], 1, 1, default);

        // One clear pixel stays all round, for the filter to fade into.
        (left, top) = (Math.Max(0, left - 1), Math.Max(0, top - 1));
        (right, bottom) = (Math.Min(Width, right + 1), Math.Min(Height, bottom + 1));
        var pixel = Area.Size / new Vector2(Width, Height);
        var area = new Bounds(new Vector2(left, top) * pixel, new Vector2(right, bottom) * pixel);
        return right - left == Width && bottom - top == Height
            ? this
            : Cut(left, top, right - left, bottom - top, area);
    }

    /// <summary>With its edge pixels repeated once all round, so that neighbours in an atlas don't bleed in.</summary>
    public Raster Padded() => Cut(-1, -1, Width + 2, Height + 2, Area);

    private Raster Cut(int left, int top, int width, int height, Bounds area)
    {
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            var row = Math.Clamp(top + y, 0, Height - 1) * Width;
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = Pixels[row + Math.Clamp(left + x, 0, Width - 1)];
        }
        return new(pixels, width, height, area);
    }
}
