/*
 * Produces a sprite's pixels in native memory, from the cache when the sprite has a fingerprint
 * and an entry exists, and otherwise by painting with Skia. Rasterize picks the route, and Cached
 * paints and stores on a miss. The caller owns the raster it gets back and has to dispose it. Read
 * and Write must agree on the layout, a Header followed by raw pixels.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Valdrun.Desktop;

/// <summary>Turns pictures into pixels, on any thread, and keeps the results on disk under their fingerprints.</summary>
internal sealed unsafe class Rasterizer(DiskCache cache)
{
    public Raster Rasterize(RasterRequest request)
    {
        var raster = request.Sprite.Fingerprint is { } fingerprint ? Cached(request, fingerprint) : Paint(request);
        // Done for cached and painted rasters alike, and only for repeating ones, which are
        // untrimmed and so cover the whole picture. A skyline that is already set stays.
        if (request.Repeats)
            request.Sprite.Skyline ??= new(raster.Pixels, raster.Width, raster.Height);
        return raster;
    }

    private Raster Cached(RasterRequest request, ulong fingerprint)
    {
        var key = $"{fingerprint:x16}-{(int)(request.Scale * 1000)}{(request.Repeats ? "r" : "")}";
        if (cache.Read(key, Read) is { } cached)
            return cached;
        var raster = Paint(request);
        // The callback reads the raster's native memory, so it must run before the raster is
        // disposed.
        cache.Write(key, stream => Write(stream, raster));
        return raster;
    }

    private static Raster Paint(RasterRequest request)
    {
        var size = request.Sprite.Size;
        var (width, height) = ((int)MathF.Ceiling(size.X * request.Scale), (int)MathF.Ceiling(size.Y * request.Scale));
        var whole = new Raster(width, height, new(default, size));
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // The surface draws into memory that the raster owns, so it is closed before that memory
        // is trimmed or freed.
        using (var surface = SKSurface.Create(format, (nint)whole.Address, width * sizeof(uint)))
        {
            surface.Canvas.Scale(width / size.X, height / size.Y);
            request.Sprite.Paint(surface.Canvas);
        }
        if (request.Repeats)
            return whole;
        // Trimmed returns a separate copy, so the full-size raster can be freed here.
        using (whole)
            return whole.Trimmed();
    }

    private static Raster? Read(Stream stream)
    {
        var header = default(Header);
        stream.ReadExactly(MemoryMarshal.AsBytes(new Span<Header>(ref header)));
        if (header is not { Width: > 0 and <= TextureStore.LongestSide, Height: > 0 and <= TextureStore.LongestSide })
            return null;
        var raster = new Raster(header.Width, header.Height, header.Area);
        try
        {
            stream.ReadExactly(MemoryMarshal.AsBytes(raster.Pixels));
            return raster;
        }
        catch
        {
            // Nobody else holds this raster yet, and the garbage collector would not free its
            // native memory.
            raster.Dispose();
            throw;
        }
    }

    private static void Write(Stream stream, Raster raster)
    {
        stream.Write(MemoryMarshal.AsBytes<Header>([new(raster.Width, raster.Height, raster.Area)]));
        stream.Write(MemoryMarshal.AsBytes(raster.Pixels));
    }

    private readonly record struct Header(int Width, int Height, Bounds Area);
}
