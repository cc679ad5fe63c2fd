namespace Valdrun.Engine;

/// <summary>Draws a stretch of a spline as a ribbon.</summary>
public sealed class SplineRenderer : Renderer
{
    /// <summary>The straight pieces that the ribbon is drawn in.</summary>
    public int Pieces { get; init; } = 48;

    public Spline? Spline { get; set; }
    public Sprite? Sprite { get; set; }

    /// <summary>The ribbon's width.</summary>
    public float Size { get; set; } = 0.2f;

    /// <summary>The percent at which the ribbon starts.</summary>
    public float ClipFrom { get; set; }

    public float ClipTo { get; set; } = 1;

    protected internal override void Draw(DrawList list)
    {
        if (!Spline.IsAlive() || ClipFrom >= ClipTo)
            return;
        Span<RibbonPoint> ribbon = stackalloc RibbonPoint[Pieces + 1];
        for (var i = 0; i <= Pieces; i++)
            ribbon[i] = new(
                Spline.Evaluate(float.Lerp(ClipFrom, ClipTo, i / (float)Pieces)).Position,
                Size,
                Color.White
            );
        list.Ribbon(Sprite, Matrix3x2.Identity, ribbon, Color);
    }
}
