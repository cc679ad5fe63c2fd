using System.Runtime.InteropServices;
using Raylib_cs;

namespace Valdrun.Desktop;

/// <summary>What to rasterise: a picture at a scale, whole if it is to repeat and otherwise trimmed.</summary>
internal readonly record struct RasterRequest(Sprite Sprite, float Scale, bool Repeats);

/// <summary>
/// Premultiplied RGBA pixels, clear at first, that cover the rectangle <paramref name="area"/> of a picture.
/// PERF: they are large and live for a frame, so they stay off the managed heap.
/// </summary>
internal sealed unsafe class Raster(int width, int height, Bounds area) : IDisposable
{
    public uint* Address { get; } = (uint*)NativeMemory.AllocZeroed((nuint)(width * height), sizeof(uint));
    public int Width => width;
    public int Height => height;
    public Bounds Area => area;
    public Span<uint> Pixels => new(Address, width * height);
    public bool IsOpaque => !Pixels.ContainsAnyInRange(0u, 0xfcffffffu);

    public static Raylib_cs.Image Describe(void* pixels, int width, int height) =>
        new()
        {
            Data = pixels,
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };

    /// <summary>A copy without the empty margins, which would only cost fill rate.</summary>
    public Raster Trimmed()
    {
        var (left, right, top, bottom) = (width, 0, height, 0);
        for (var y = 0; y < height; y++)
        {
            var row = Pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        if (right == 0)
            return new(1, 1, default);

        // One clear pixel stays all round, for the filter to fade into.
        (left, top) = (Math.Max(0, left - 1), Math.Max(0, top - 1));
        (right, bottom) = (Math.Min(width, right + 1), Math.Min(height, bottom + 1));
        var pixel = area.Size / new Vector2(width, height);
        var kept = new Bounds(new Vector2(left, top) * pixel, new Vector2(right, bottom) * pixel);
        return CopyInto(new(right - left, bottom - top, kept), left, top);
    }

    /// <summary>A copy with the edge pixels repeated once all round, so that neighbours in an atlas don't bleed in.</summary>
    public Raster Padded() => CopyInto(new(width + 2, height + 2, area), -1, -1);

    public void Dispose() => NativeMemory.Free(Address);

    private Raster CopyInto(Raster copy, int left, int top)
    {
        var target = copy.Address;
        for (var y = top; y < top + copy.Height; y++)
        {
            var row = Address + Math.Clamp(y, 0, height - 1) * width;
            for (var x = left; x < left + copy.Width; x++)
                *target++ = row[Math.Clamp(x, 0, width - 1)];
        }
        return copy;
    }
}
