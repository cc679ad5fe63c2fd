/*
 * Channels are plain floats that nothing here clamps, so products and interpolations may leave the
 * usual range.
 */
namespace Valdrun.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Red is in the highest of the three bytes, so 0xFF8000 gives 1, about 0.5 and 0. Bits above
    /// them are ignored, and alpha comes only from its parameter.
    /// </summary>
    public static Color Hex(int rgb, float alpha = 1) => Bytes((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255, alpha);

    public static Color Bytes(int r, int g, int b, float alpha = 1) => new(r / 255f, g / 255f, b / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Scales the present alpha, where WithAlpha replaces it.
    /// </summary>
    public Color Faded(float factor) => this with { A = A * factor };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
