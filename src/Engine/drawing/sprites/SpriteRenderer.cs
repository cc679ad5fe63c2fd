namespace Valdrun.Engine;

/// <summary>Shows a picture in the world, with its pivot at the object's position.</summary>
public class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>A size in units instead of the picture's own. A sliced picture keeps its borders.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Repeats the picture over <see cref="Size"/> instead of stretching it.</summary>
    public bool Tiled { get; set; }

    public bool FlipX { get; set; }

    private Bounds Area
    {
        get
        {
            if (Sprite is null)
                return Bounds.Around(default, Size ?? default);
            var (own, stretch) = (Sprite.WorldBounds, (Size ?? Sprite.WorldSize) / Sprite.WorldSize);
            return new(own.Min * stretch, own.Max * stretch);
        }
    }

    protected internal override void Draw(DrawList list)
    {
        const float UnitsPerPixel = 1 / Sprite.PixelsPerUnit;
        if (Sprite is null && Size is null)
            return;
        var matrix = FlipX ? Matrix3x2.CreateScale(-1, 1) * SceneObject.Matrix : SceneObject.Matrix;
        if (Tiled && Sprite is not null)
            list.Tiled(Sprite, matrix, Area, UnitsPerPixel, Material?.TextureOffset ?? default, Color);
        else
            list.Sliced(Sprite, matrix, Area, UnitsPerPixel, Color);
    }
}
