namespace Valdrun.Engine;

/// <summary>
/// Bold outlined text with <c>&lt;color&gt;</c> tags. In a rectangle with a size it wraps if asked to and shrinks
/// until it fits; in one without, it stands around the pivot.
/// </summary>
public sealed class Text : Graphic
{
    private const float ShrinkStep = 0.95f;
    private const float ShadowDrop = Font.BaseSize * 0.06f;

    private readonly TextLayout layout = new();
    private string? read;
    private (Vector2 Room, float FontSize, bool Wrap) fittedTo;
    private float scale;

    public Text() => RaycastTarget = false;

    public string Value { get; set; } = "";
    public float FontSize { get; set; } = 36;

    /// <summary>Where the text sits in its rectangle, as fractions from the lower left.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public bool Wrap { get; set; }

    /// <summary>Clear for no outline.</summary>
    public Color OutlineColor { get; set; } = Color.Hex(0x221a33);

    /// <summary>The size of the text as it is shown.</summary>
    public Vector2 ShownSize => Fit() * layout.Size;

    protected internal override void Draw(DrawList list)
    {
        var size = ShownSize;
        var area = SceneObject.Rect.Local;
        var corner = area.Min + (area.Size - size) * Alignment;
        var matrix = Matrix3x2.CreateScale(scale) with { Translation = corner + new Vector2(0, size.Y) };
        matrix *= SceneObject.Matrix;
        if (OutlineColor.A > 0)
        {
            DrawPass(list, Matrix3x2.CreateTranslation(0, -ShadowDrop) * matrix, outline: true);
            DrawPass(list, matrix, outline: true);
        }
        DrawPass(list, matrix, outline: false);
    }

    private void DrawPass(DrawList list, in Matrix3x2 matrix, bool outline)
    {
        const float Baseline = (TextLayout.LineHeight + Font.BaseSize * Font.CapHeight) / 2;
        foreach (ref readonly var letter in layout.Letters)
        {
            if ((outline ? letter.Glyph.Outline : letter.Glyph.Face) is not { } sprite)
                continue;
            var indent = (layout.Size.X - layout.LineWidths[letter.Line]) * Alignment.X;
            var pen = new Vector2(indent + letter.X, -Baseline - letter.Line * TextLayout.LineHeight);
            var corner = pen + new Vector2(-sprite.Pivot.X, sprite.Pivot.Y - sprite.Size.Y);
            // Three outlines overlap, so they must fade faster than the face to look as if they faded with it.
            var color = outline ? OutlineColor.Faded(Alpha * Alpha) : letter.Color?.WithAlpha(Alpha) ?? Color;
            list.Picture(sprite, matrix, new(corner, corner + sprite.Size), color);
        }
    }

    private float Fit()
    {
        var room = SceneObject.Rect.Size;
        if (read == Value && fittedTo == (room, FontSize, Wrap))
            return scale;
        if (read != Value)
            layout.Read(read = Value);
        fittedTo = (room, FontSize, Wrap);
        for (scale = FontSize / Font.BaseSize; ; scale *= ShrinkStep)
        {
            layout.Break(Wrap && room.X > 0 ? room.X / scale : float.PositiveInfinity);
            var size = layout.Size * scale;
            var tooWide = room.X > 0 && size.X > room.X;
            var tooTall = room.Y > 0 && layout.LineWidths.Count > 1 && size.Y > room.Y;
            if (!tooWide && !tooTall)
                return scale;
        }
    }
}
