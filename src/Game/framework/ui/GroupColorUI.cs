/// <summary>Tints a group of graphics together.</summary>
public sealed class GroupColorUI : Component
{
    public Graphic[] graphics = [];

    /// <summary>Multiplies each graphic's own colour instead of replacing it.</summary>
    public bool mul;

    public Color color = Color.White;

    /// <summary>
    /// Colours as they stood before the first multiplied tint, so that tints don't compound: a
    /// channel of 0.8 tinted twice by 0.5 stays at 0.4 instead of falling to 0.2.
    /// </summary>
    private readonly List<CacheGraphicColor> cacheColor = [];

    public Color Color
    {
        get => color;
        set
        {
            color = value;
            foreach (var graphic in graphics)
                graphic.Color = mul ? FirstColorOf(graphic) * color : color;
        }
    }

    /// <summary>
    /// Goes through the property, since setting the field alone recolours nothing.
    /// </summary>
    protected override void OnEnable() => Color = color;

    private Color FirstColorOf(Graphic graphic)
    {
        foreach (var known in cacheColor)
        {
            if (known.key == graphic)
                return known.color;
        }
        // Must run before the setter writes the tinted colour.
        cacheColor.Add(new(graphic, graphic.Color));
        return graphic.Color;
    }

    private readonly record struct CacheGraphicColor(Graphic key, Color color);
}
