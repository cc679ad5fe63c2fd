/*
 * Copies Points into ribbon points of one Width and passes them on untransformed, as world
 * positions; the static list is shared between instances, so each Draw empties it first.
 */
using System.Runtime.InteropServices;

namespace Valdrun.Engine;

/// <summary>A ribbon of even width through world points.</summary>
public class LineRenderer : Renderer
{
    private static readonly List<RibbonPoint> Ribbon = [];

    public float Width { get; set; } = 0.2f;
    public List<Vector2> Points { get; } = [];

    protected internal override void Draw(DrawList list)
    {
        Ribbon.Clear();
        foreach (var point in Points)
            Ribbon.Add(new(point, Width, Color.White));
        list.Ribbon(null, Matrix3x2.Identity, CollectionsMarshal.AsSpan(Ribbon), Color);
    }
}
