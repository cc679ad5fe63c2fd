using SkiaSharp;
using Svg.Skia;

namespace Valdrun.Engine;

/// <summary>A picture drawn from SVG text.</summary>
public sealed class SvgSprite : Sprite
{
    private readonly Func<string> source;

    /// <param name="source">Gives the text again when it is needed, so that it does not stay in memory.</param>
    public SvgSprite(string name, SvgTag root, Func<string> source)
    {
        (Name, this.source) = (name, source);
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
}
