/*
 * Takes a character's advance and path from a font and wraps the path in two sprites that are
 * painted later, on demand. They differ only in their reach.
 */
using SkiaSharp;

namespace Valdrun.Engine;

/// <summary>One character as two white pictures, its face and its thick outline, pivoted on the baseline.</summary>
internal sealed class Glyph
{
    private const float OutlineReach = Font.BaseSize * 0.105f;

    public Glyph(char character, SKFont font)
    {
        (font.Hinting, font.LinearMetrics, font.Subpixel) = (SKFontHinting.None, true, true);
        var id = font.GetGlyph(character);
        Exists = id != 0;
        Advance = font.GetGlyphWidths([id])[0];
        // A space has an advance but no path, so both pictures stay null and it only moves the
        // pen.
        if (font.GetGlyphPath(id) is not { IsEmpty: false } path)
            return;
        Face = new Shape(character, path, 0);
        Outline = new Shape(character, path, OutlineReach);
    }

    public bool Exists { get; }
    public float Advance { get; }
    public Sprite? Face { get; }
    public Sprite? Outline { get; }

    private sealed class Shape : Sprite
    {
        private readonly SKPath path;
        private readonly float reach;

        public Shape(char character, SKPath path, float reach)
        {
            (Name, this.path, this.reach) = (character.ToString(), path, reach);
            // Leaves room for the outline and 3 pixels more on each side; the pivot is where the
            // path's origin then falls.
            var box = SKRect.Inflate(path.Bounds, reach + 3, reach + 3);
            (Size, Pivot) = (new(box.Width, box.Height), new(-box.Left, -box.Top));
        }

        public override void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(Pivot.X, Pivot.Y);
            // Face and outline share this path and may be painted on different threads.
            lock (path)
            {
                canvas.DrawPath(path, paint);
                (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, reach * 2, SKStrokeJoin.Round);
                // A stroke is centred on its path, so a reach of 5.04 takes a width of 10.08.
                if (reach > 0)
                    canvas.DrawPath(path, paint);
            }
        }
    }
}
