/*
 * Paints a sprite with Skia into an array of premultiplied RGBA pixels, or loads pixels that an
 * earlier request left in the cache folder. Rasterize derives a file name from the sprite's
 * source, scale and repeat flag, tries Read, and falls back to Paint, whose result Write stores in
 * the background. Read and Write share one compressed layout, a Header followed by the raw pixels,
 * so they have to change together. The folder's files are the only state that calls share.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Valdrun.Desktop;

/// <summary>Turns pictures into pixels, on any thread, and keeps the results on disk under their source's hash.</summary>
internal sealed unsafe class Rasterizer(string cacheFolder)
{
    public Raster Rasterize(RasterRequest request)
    {
        // Without source text there is nothing to hash, so such a sprite is painted on every
        // request.
        if (request.Sprite.Source is not { } source)
            return Paint(request);
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(source)), 0, 12);
        // The scale counts in whole thousandths: 1.5 for a repeating picture ends the name in
        // "-1500r". The suffix keeps whole and trimmed rasters of one source apart.
        var path = Path.Combine(cacheFolder, $"{hash}-{(int)(request.Scale * 1000)}{(request.Repeats ? "r" : "")}");
        if (Read(path) is { } cached)
            return cached;
        var raster = Paint(request);
        // The task reads the same pixel array the caller receives, so that array must stay
        // unchanged after it is returned.
        Task.Run(() => Write(path, raster));
        return raster;
    }

    private static Raster Paint(RasterRequest request)
    {
        var size = request.Sprite.Size;
        var (width, height) = ((int)MathF.Ceiling(size.X * request.Scale), (int)MathF.Ceiling(size.Y * request.Scale));
        var pixels = new uint[width * height];
        fixed (uint* target = pixels)
        {
            // Skia draws straight into the pinned array, and the surface is disposed before the
            // pin ends.
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)target, width * sizeof(uint));
            // Sizes round up, so the scale is worked out again to fill the last pixel: a width of
            // 10.2 at 1.5 gives 16 pixels and a true scale of about 1.57.
            surface.Canvas.Scale(width / size.X, height / size.Y);
            request.Sprite.Paint(surface.Canvas);
        }
        var whole = new Raster(pixels, width, height, new(default, size));
        return request.Repeats ? whole : whole.Trimmed();
    }

    private static Raster? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using var stream = new ZLibStream(File.OpenRead(path), CompressionMode.Decompress);
            var header = default(Header);
            stream.ReadExactly(MemoryMarshal.AsBytes(new Span<Header>(ref header)));
            if (
                header
                is not { Width: > 0 and <= TextureStore.LongestSide, Height: > 0 and <= TextureStore.LongestSide }
            )
                return null;
            var pixels = GC.AllocateUninitializedArray<uint>(header.Width * header.Height);
            stream.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
            // A further byte means the file does not match its header, and counts as a miss. A
            // file that ends early makes ReadExactly throw an IOException, which the catch turns
            // into a miss too.
            return stream.ReadByte() < 0 ? new(pixels, header.Width, header.Height, header.Area) : null;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void Write(string path, Raster raster)
    {
        try
        {
            Directory.CreateDirectory(cacheFolder);
            using var stream = new ZLibStream(File.Create(path), CompressionLevel.Fastest);
            stream.Write(MemoryMarshal.AsBytes<Header>([new(raster.Width, raster.Height, raster.Area)]));
            stream.Write(MemoryMarshal.AsBytes(raster.Pixels.AsSpan()));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The cache only saves time, and a file cut short is not read back.
        }
    }

    private readonly record struct Header(int Width, int Height, Bounds Area);
}
