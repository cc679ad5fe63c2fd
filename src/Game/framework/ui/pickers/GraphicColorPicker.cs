/// <summary>Gives its graphics one of several colours.</summary>
public sealed class GraphicColorPicker : Component
{
    public Graphic[] targetGraphic = [];
    public Color[] colors = [];

    public void setColorIndex(int index)
    {
        // An index outside the array leaves the graphics unchanged: with three colours, only 0 to
        // 2 have an effect.
        if (index < 0 || index >= colors.Length)
            return;
        foreach (var graphic in targetGraphic)
            graphic.Color = colors[index];
    }

    public void setColorValue(int value) => setColorIndex(value);
}
