using SkiaSharp;
using Svg.Skia;

namespace Valdrun.Engine;

/// <summary>A picture drawn from SVG text.</summary>
public sealed class SvgSprite : Sprite
{
    private readonly Func<string> source;

    /// <param name="source">Gives the text, now and whenever it is painted, so that it does not stay in memory.</param>
    public SvgSprite(string name, Func<string> source)
        : this(name, source(), source) { }

    /// <summary>A picture of the same size as another, painted from a part of that one's text.</summary>
    public SvgSprite(Sprite whole, string part, Func<string> source)
    {
        (Name, this.source, Size, Pivot) = ($"{whole.Name}#{part}", source, whole.Size, whole.Pivot);
        Fingerprint = Hash(part, whole.Fingerprint ?? 0);
    }

    private SvgSprite(string name, string text, Func<string> source)
    {
        (Name, this.source, Fingerprint) = (name, source, Hash(text));
        var root = SvgTag.Root(text);
        Size = new(root.Numbers("width")![0], root.Numbers("height")![0]);
        Pivot = root.Point("data-pivot") ?? Size / 2;
        if (root.Numbers("data-slice") is [var left, var top, var right, var bottom])
            Slice = new(left, top, right, bottom);
    }

    public override string Source => source();

    public override void Paint(SKCanvas canvas)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(Source) is { } picture)
            canvas.DrawPicture(picture);
    }

    /// <summary>FNV-1a, which unlike a string's own hash is the same in every run.</summary>
    private static ulong Hash(string text, ulong hash = 0xcbf29ce484222325)
    {
        foreach (var character in text)
            hash = (hash ^ character) * 0x100000001b3;
        return hash;
    }
}
