namespace Valdrun.Engine;

public enum MaskInteraction
{
    None,
    VisibleInside,
    VisibleOutside,
}

/// <summary>
/// Draws its object. In the world it is seen through the camera in sorting order; under a canvas it is drawn in
/// hierarchy order, where one unit is one layout pixel. An override of <c>OnEnable</c> must call the base.
/// </summary>
public abstract class Renderer : Drawable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds light instead of covering what is behind. This is also what blooms under the glow effect.</summary>
    public bool Additive { get; set; }

    /// <summary>How far the picture is flooded with <see cref="FlashColor"/>, from 0 to 1.</summary>
    public float FlashAmount { get; set; }

    public Color FlashColor { get; set; } = Color.White;
    public Material? Material { get; set; }
    public MaskInteraction MaskInteraction { get; set; }

    public ValueTween<float> TweenAlpha(float to, float seconds) =>
        Tweens.To(this, () => Alpha, v => Alpha = v, to, seconds);

    /// <summary>Adds this renderer's pictures to the frame. It is not called without a window, so it changes nothing.</summary>
    protected internal abstract void Draw(DrawList list);

    internal override void DrawOnStage(DrawList list, in Matrix3x2 worldView)
    {
        list.Begin(worldView);
        DrawStyled(list);
    }

    internal void DrawStyled(DrawList list)
    {
        list.Style(this);
        try
        {
            Draw(list);
        }
        catch (Exception error)
        {
            Log.Fault(error);
        }
    }
}
