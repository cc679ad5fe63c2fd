/*
 * Cuts one tag out of SVG text and reads its attributes by plain string search, with Numbers and
 * Point both built on Attribute.
 */
using System.Globalization;

namespace Valdrun.Engine;

/// <summary>The opening tag of an SVG element. Reading just this is far cheaper than parsing the picture.</summary>
public readonly record struct SvgTag(string Text)
{
    public static SvgTag Root(string svg) => At(svg, svg.IndexOf("<svg", StringComparison.Ordinal));

    public static SvgTag At(string svg, int start) => new(svg[start..(svg.IndexOf('>', start) + 1)]);

    public string? Attribute(string name)
    {
        var key = name + "=\"";
        var at = 0;
        // The name must follow white space, so a search for width passes over stroke-width; a miss
        // gives -1, which ends the loop.
        do at = Text.IndexOf(key, at + 1, StringComparison.Ordinal);
        while (at > 0 && !char.IsWhiteSpace(Text[at - 1]));
        return at < 0 ? null : Text[(at + key.Length)..Text.IndexOf('"', at + key.Length)];
    }

    public float[]? Numbers(string name) =>
        Attribute(name) is { } text
            ? Array.ConvertAll(
                text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
                number => float.Parse(number, CultureInfo.InvariantCulture)
            )
            : null;

    /// <summary>
    /// Null unless the attribute holds exactly two numbers.
    /// </summary>
    public Vector2? Point(string name) => Numbers(name) is [var x, var y] ? new(x, y) : null;
}
