/*
 * Uploads each raster and answers with a placement that tells the painter which texture to bind
 * and where in it to read. A repeating or large raster gets a texture of its own; the others are
 * set side by side on shelves, which are stacked down a page until the next one no longer fits.
 * The list of textures owns pages and single pictures alike, and is what gets unloaded.
 */
using Raylib_cs;

namespace Valdrun.Desktop;

/// <summary>A rasterised picture on the graphics card: the picture's <c>Area</c> lies at <c>Uv</c> of a texture.</summary>
internal sealed record Placement(uint Texture, Bounds Area, Bounds Uv, float Scale, bool Repeats);

/// <summary>Puts rasters on the graphics card: small ones on shelves of shared pages, so that they draw in one batch.</summary>
internal sealed unsafe class Atlas
{
    private const int PageSize = 1024;
    private const int LongestShared = 400;

    private readonly List<Texture2D> textures = [];
    private readonly List<Shelf> shelves = [];
    private Texture2D page;
    /// <summary>
    /// It starts out as full, so the first shelf makes the first page. Clearing returns to this
    /// state, which keeps an unloaded page from being filled again.
    /// </summary>
    private int pageFilled = PageSize;

    public long Bytes { get; private set; }

    public Placement Add(Raster raster, float scale, bool repeats)
    {
        // Wrapping applies to a whole texture, so a repeating picture can't share one.
        if (repeats || raster.Width > LongestShared || raster.Height > LongestShared)
        {
            fixed (uint* pixels = raster.Pixels)
            {
                var own = Create(pixels, raster.Width, raster.Height, repeats);
                return new(own.Id, raster.Area, new(default, Vector2.One), scale, repeats);
            }
        }

        var padded = raster.Padded();
        var shelf = ShelfFor(padded.Width, padded.Height);
        fixed (uint* pixels = padded.Pixels)
            Raylib.UpdateTextureRec(shelf.Page, new(shelf.Used, shelf.Top, padded.Width, padded.Height), pixels);
        // The picture begins one pixel inside its padded copy, so bilinear filtering at its edge
        // reads the padding and not a neighbour.
        var corner = new Vector2(shelf.Used + 1, shelf.Top + 1);
        shelf.Used += padded.Width;
        var uv = new Bounds(corner / PageSize, (corner + new Vector2(raster.Width, raster.Height)) / PageSize);
        return new(shelf.Page.Id, raster.Area, uv, scale, repeats);
    }

    /// <summary>
    /// Placements given out earlier name textures that are gone after this, so they must not be
    /// drawn again.
    /// </summary>
    public void Clear()
    {
        textures.ForEach(Raylib.UnloadTexture);
        textures.Clear();
        shelves.Clear();
        (pageFilled, Bytes) = (PageSize, 0);
    }

    private Shelf ShelfFor(int width, int height)
    {
        foreach (var shelf in shelves)
        {
            // The upper limit keeps low pictures from wasting tall shelves: one 100 high accepts
            // shelves from 100 to 138. Shelves on earlier pages are still tried.
            if (shelf.Height >= height && shelf.Height <= height * 1.3f + 8 && shelf.Used + width <= PageSize)
                return shelf;
        }
        // Rounds up to a multiple of 8, so that pictures of nearly the same height can share a
        // shelf: 100 becomes 104, and 104 stays.
        height += -height & 7;
        if (pageFilled + height > PageSize)
            (page, pageFilled) = (Create(null, PageSize, PageSize, repeats: false), 0);
        shelves.Add(new(page, pageFilled, height));
        pageFilled += height;
        return shelves[^1];
    }

    private Texture2D Create(uint* pixels, int width, int height, bool repeats)
    {
        var texture = Raylib.LoadTextureFromImage(Raster.Describe(pixels, width, height));
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        textures.Add(texture);
        Bytes += (long)width * height * sizeof(uint);
        return texture;
    }

    private sealed record Shelf(Texture2D Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
