/// <summary>Changes a colour's opacity.</summary>
public static class ColorExtension
{
    public static Color setAlpha(this Color color, float alpha) => color.WithAlpha(alpha);
}
