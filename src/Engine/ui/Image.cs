namespace Valdrun.Engine;

public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>A picture, or plain colour, over its rectangle. A picture with slices keeps its borders.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits an unsliced picture into the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Covers the rectangle with an unstretched picture, cutting off what overhangs.</summary>
    public bool Cover { get; set; }

    public bool Tiled { get; set; }

    /// <summary>The size of the picture's pixels in borders and tiles.</summary>
    public float PixelSize { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>The share that is shown: from the left, from the bottom, or clockwise from the top.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Num.Clamp01(value);
    } = 1;

    /// <summary>Fills from the right, from the top, or counter-clockwise.</summary>
    public bool FillReversed { get; set; }

    public void SetNativeSize()
    {
        if (Sprite is not null)
            Rect.Size = Sprite.Size;
    }

    public ValueTween<float> TweenFill(float to, float seconds) =>
        Tweens.To(this, () => FillAmount, v => FillAmount = v, to, seconds);

    protected internal override void Draw(DrawList list)
    {
        var (matrix, area) = (SceneObject.Matrix, Rect.Local);
        var source = new Bounds(default, Sprite?.Size ?? Vector2.One);
        var stretch = area.Size / source.Size;
        if (Cover)
            source = Bounds.Around(source.Center, area.Size / MathF.Max(stretch.X, stretch.Y));
        else if (PreserveAspect && Sprite is { Slice: null })
            area = Bounds.Around(area.Center, source.Size * MathF.Min(stretch.X, stretch.Y));

        if (FillMethod == FillMethod.Radial)
            list.Pie(Sprite, matrix, area, FillAmount, !FillReversed, Color);
        else if (Tiled && Sprite is not null)
            list.Tiled(Sprite, matrix, Filled(area), PixelSize, Material?.TextureOffset ?? default, Color);
        else if (Sprite?.Slice is not null)
            list.Sliced(Sprite, matrix, Filled(area), PixelSize, Color);
        else
            list.Part(Sprite, Filled(source, yDown: true), matrix, Filled(area), Color);
    }

    private Bounds Filled(Bounds whole, bool yDown = false)
    {
        if (FillMethod == FillMethod.None)
            return whole;
        var vertical = FillMethod == FillMethod.Vertical;
        var cut = whole.Size * (vertical ? Vec.Up : Vec.Right) * (1 - FillAmount);
        return FillReversed != (vertical && yDown) ? new(whole.Min + cut, whole.Max) : new(whole.Min, whole.Max - cut);
    }
}
