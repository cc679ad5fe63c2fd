/*
 * Adds up the lights as floating-point colours, one sum for each grid cell, then turns the sums
 * into bytes and uploads them to a single texture. That texture is left bound to its own slot for
 * the shaders to read, so filling has to come before the lit drawing. Bilinear filtering smooths
 * the steps between cells.
 */
using Raylib_cs;

namespace Valdrun.Desktop;

/// <summary>
/// The point lights of a frame, summed on a coarse grid over the window.
/// PERF: a lit pixel then costs one look-up, however many lights there are.
/// </summary>
internal sealed unsafe class LightMap
{
    public const int TextureSlot = 1;

    private const int Columns = 96;
    private const int Rows = 54;

    private readonly Vector3[] sums = new Vector3[Columns * Rows];
    private readonly Raylib_cs.Color[] pixels = new Raylib_cs.Color[Columns * Rows];
    private readonly Texture2D texture;

    public LightMap()
    {
        texture = Raylib.LoadTextureFromImage(Raster.Describe(null, Columns, Rows));
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    public void Fill(List<DrawnLight> lights)
    {
        Array.Clear(sums);
        foreach (var light in lights)
            Add(light);
        for (var i = 0; i < sums.Length; i++)
        {
            // The limit is applied to the sum, so overlapping lights level off at full brightness
            // instead of wrapping round in the byte. The added half rounds: 0.5 gives 128, and 1
            // gives 255.
            var level = Vector3.Min(sums[i], Vector3.One) * byte.MaxValue + new Vector3(0.5f);
            pixels[i] = new((byte)level.X, (byte)level.Y, (byte)level.Z, byte.MaxValue);
        }
        Raylib.UpdateTexture(texture, pixels);
        Rlgl.ActiveTextureSlot(TextureSlot);
        Rlgl.EnableTexture(texture.Id);
        // Later texture calls act on the active slot, so it goes back to the first.
        Rlgl.ActiveTextureSlot(0);
    }

    private void Add(DrawnLight light)
    {
        var grid = new Vector2(Columns, Rows);
        // From window units to cells, each axis by itself: in a 1280 by 720 space, a radius of 120
        // is 9 cells both ways.
        var (center, radius) = (light.Position / Screen.Size * grid, new Vector2(light.Radius) / Screen.Size * grid);
        // Cutting to the grid keeps the indexes within the array when a light hangs over the
        // window's edge.
        var reached = Bounds.Around(center, radius * 2).Intersect(new(default, grid));
        var color = new Vector3(light.Color.R, light.Color.G, light.Color.B);
        for (var y = (int)reached.Min.Y; y < reached.Max.Y; y++)
        {
            for (var x = (int)reached.Min.X; x < reached.Max.X; x++)
            {
                // Measured at the cell's middle, light falls from 1 at the centre through 0.5625
                // at half the radius to 0 at the rim. Without the floor at zero, squaring would
                // light the corners beyond the rim.
                var nearness = MathF.Max(0, 1 - ((new Vector2(x + 0.5f, y + 0.5f) - center) / radius).LengthSquared());
                sums[y * Columns + x] += color * (nearness * nearness);
            }
        }
    }
}
