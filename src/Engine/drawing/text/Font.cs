using SkiaSharp;

namespace Valdrun.Engine;

/// <summary>The game's one bold typeface. What it lacks, such as Chinese, comes from a font of the system.</summary>
public static class Font
{
    /// <summary>The size at which glyphs are measured and painted.</summary>
    internal const float BaseSize = 48;

    internal const float CapHeight = 0.714f;

    private static readonly SKTypeface Latin = SKTypeface.FromStream(
        typeof(Font).Assembly.GetManifestResourceStream("font")
    );

    private static readonly Dictionary<char, Glyph> Glyphs = [];

    /// <summary>False if no font on this machine can show the character.</summary>
    public static bool Has(char character) => GlyphOf(character).Exists;

    internal static Glyph GlyphOf(char character)
    {
        if (Glyphs.TryGetValue(character, out var known))
            return known;
        using var latin = new SKFont(Latin, BaseSize);
        using var fallback =
            latin.GetGlyph(character) == 0
            && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-CN"], character) is { } system
                ? new SKFont(system, BaseSize) { Embolden = !system.IsBold }
                : null;
        return Glyphs[character] = new(character, fallback ?? latin);
    }
}
