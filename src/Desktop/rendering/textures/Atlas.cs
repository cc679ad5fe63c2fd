/*
 * Uploads rasters as textures and returns Placements that say where each one lies. Add gives a
 * repeating or large raster its own texture, and copies the others with a padded edge onto
 * shelves, which are rows within shared pages. ShelfFor reuses a shelf of suitable height, or else
 * opens one on the newest page, starting another page when that is full. Space on a page is never
 * reclaimed singly: TryRemove frees own textures only, and Clear unloads everything, after which
 * earlier placements must not be drawn.
 */
using Raylib_cs;

namespace Valdrun.Desktop;

/// <summary>A rasterised picture on the graphics card: the picture's <c>Area</c> lies at <c>Uv</c> of a texture.</summary>
internal sealed record Placement(uint Texture, Bounds Area, Bounds Uv, float Scale, bool Repeats, bool Opaque)
{
    public int LastDrawn { get; set; }
}

/// <summary>Puts rasters on the graphics card: small ones on shelves of shared pages, so that they draw in one batch.</summary>
internal sealed unsafe class Atlas
{
    private const int PageSize = 1024;
    private const int LongestShared = 400;

    private readonly List<uint> pages = [];
    private readonly List<uint> own = [];
    private readonly List<Shelf> shelves = [];
    private Texture2D page;
    /// <summary>
    /// Starts out as full, so that the first shelf creates the first page.
    /// </summary>
    private int pageFilled = PageSize;

    /// <summary>
    /// Counts whole pages however little they hold, and leaves out textures of their own.
    /// </summary>
    public long SharedPixels => (long)pages.Count * PageSize * PageSize;

    public Placement Add(Raster raster, float scale, bool repeats)
    {
        // Wrapping acts at the edges of a texture, so a repeating picture cannot share one.
        if (repeats || raster.Width > LongestShared || raster.Height > LongestShared)
        {
            own.Add(Create(raster.Address, raster.Width, raster.Height, repeats).Id);
            return new(own[^1], raster.Area, new(default, Vector2.One), scale, repeats, raster.IsOpaque);
        }

        using var padded = raster.Padded();
        var shelf = ShelfFor(padded.Width, padded.Height);
        Raylib.UpdateTextureRec(shelf.Page, new(shelf.Used, shelf.Top, padded.Width, padded.Height), padded.Address);
        // Skips the padding: a 30 by 20 raster at the page's origin takes 32 by 22 pixels, and its
        // Uv runs from 1/1024 to 31/1024 across and 21/1024 down.
        var corner = new Vector2(shelf.Used + 1, shelf.Top + 1);
        shelf.Used += padded.Width;
        var uv = new Bounds(corner / PageSize, (corner + new Vector2(raster.Width, raster.Height)) / PageSize);
        return new(shelf.Page.Id, raster.Area, uv, scale, repeats, raster.IsOpaque);
    }

    /// <summary>False for a picture on a shared page, which only goes with all the others.</summary>
    public bool TryRemove(Placement placement)
    {
        if (!own.Remove(placement.Texture))
            return false;
        Rlgl.UnloadTexture(placement.Texture);
        return true;
    }

    public void Clear()
    {
        pages.ForEach(Rlgl.UnloadTexture);
        own.ForEach(Rlgl.UnloadTexture);
        pages.Clear();
        own.Clear();
        shelves.Clear();
        pageFilled = PageSize;
    }

    private Shelf ShelfFor(int width, int height)
    {
        foreach (var shelf in shelves)
        {
            // The upper limit keeps low pictures from wasting tall shelves: a height of 22 accepts
            // shelves up to 36.6, so 32 will do and 40 will not.
            if (shelf.Height >= height && shelf.Height <= height * 1.3f + 8 && shelf.Used + width <= PageSize)
                return shelf;
        }
        // Rounds up to a multiple of 8, so 22 becomes 24 and 24 stays, which lets pictures of
        // slightly different heights share a shelf.
        height += -height & 7;
        if (pageFilled + height > PageSize)
        {
            (page, pageFilled) = (Create(null, PageSize, PageSize, repeats: false), 0);
            pages.Add(page.Id);
        }
        shelves.Add(new(page, pageFilled, height));
        pageFilled += height;
        return shelves[^1];
    }

    private static Texture2D Create(uint* pixels, int width, int height, bool repeats)
    {
        var texture = Raylib.LoadTextureFromImage(Raster.Describe(pixels, width, height));
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        return texture;
    }

    private sealed record Shelf(Texture2D Page, int Top, int Height)
    {
        /// <summary>
        /// Pixels taken from the left, padding included, and so where the next raster goes.
        /// </summary>
        public int Used { get; set; }
    }
}
