/*
 * Read turns text into letters with glyphs and colours, then Break gives each letter its x and
 * line and sets the widths and size. Break overwrites only those results, so a caller can repeat
 * it with other widths without reading again.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Valdrun.Engine;

/// <summary>A text broken into lines of glyphs, measured at the font's base size.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = Font.BaseSize * 1.24f;

    private const string ColorTag = "<color=";
    private const string EndColorTag = "</color>";
    private const char FirstIdeograph = '\u2e80';

    private readonly List<Letter> letters = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);
    public List<float> LineWidths { get; } = [];
    public Vector2 Size { get; private set; }

    /// <summary>Reads a text with its <c>&lt;color=#rrggbb&gt;</c> tags.</summary>
    public void Read(ReadOnlySpan<char> text)
    {
        letters.Clear();
        Color? color = null;
        while (text.Length > 0)
        {
            // Tags do not nest: a closing tag returns to no colour. An unknown colour name also
            // gives none, but its tag is still swallowed. A line feed stays as a letter, with a
            // space's glyph, for Break to find.
            var taken = 1;
            if (text.StartsWith(ColorTag) && text.IndexOf('>') is > 0 and var end)
                (color, taken) = (ParseColor(text[ColorTag.Length..end].Trim('"')), end + 1);
            else if (text.StartsWith(EndColorTag))
                (color, taken) = (null, EndColorTag.Length);
            else
                letters.Add(new(text[0], Font.GlyphOf(text[0] == '\n' ? ' ' : text[0]), color));
            text = text[taken..];
        }
    }

    /// <summary>Breaks at line feeds and, to stay within <paramref name="width"/>, at spaces and ideographs.</summary>
    public void Break(float width)
    {
        LineWidths.Clear();
        var all = CollectionsMarshal.AsSpan(letters);
        // The pen is x, while ink is the line's width up to its last visible letter, so trailing
        // spaces do not count.
        var (x, ink, widest, breakAt, inkAtBreak) = (0f, 0f, 0f, -1, 0f);
        for (var i = 0; i < all.Length; i++)
        {
            ref var letter = ref all[i];
            var blank = char.IsWhiteSpace(letter.Character);
            if (x > 0 && !blank && (all[i - 1].Character == ' ' || letter.Character >= FirstIdeograph))
                (breakAt, inkAtBreak) = (i, ink);
            (letter.X, letter.Line) = (x, LineWidths.Count);
            x += letter.Glyph.Advance;
            if (letter.Character == '\n')
                EndLine(ink);
            else if (!blank && x > width && breakAt >= 0)
            {
                // Goes back to lay out the word again on the next line. With advances of 10 and a
                // width of 35, "ab cd" overruns at c, so the first line ends at 20 and c restarts
                // at 0. A word with no break before it runs over the width instead.
                i = breakAt - 1;
                EndLine(inkAtBreak);
            }
            else if (!blank)
                ink = x;
        }
        // Closes the last line, so even an empty text has one line, of width 0.
        EndLine(ink);
        Size = new(widest, LineWidths.Count * LineHeight);

        void EndLine(float lineWidth)
        {
            LineWidths.Add(lineWidth);
            (widest, x, ink, breakAt) = (MathF.Max(widest, lineWidth), 0, 0, -1);
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> name) =>
        name switch
        {
            ['#', .. { Length: >= 6 } hex]
                when int.TryParse(hex[..6], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb) =>
                Color.Hex(rgb),
            "red" => Color.Hex(0xff5a4a),
            "green" => Color.Hex(0x89dd2e),
            "yellow" => Color.Hex(0xffdd44),
            "white" => Color.White,
            _ => null,
        };

    public record struct Letter(char Character, Glyph Glyph, Color? Color, float X = 0, int Line = 0);
}
