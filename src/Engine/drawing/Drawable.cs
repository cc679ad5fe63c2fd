namespace Valdrun.Engine;

/// <summary>Something with a place in the drawing order: a renderer or a whole canvas.</summary>
public abstract class Drawable : Component
{
    public SortingLayer SortingLayer { get; set; } = SortingLayer.Default;

    /// <summary>Within a layer, higher is in front; of equals, the deeper and then the older is behind.</summary>
    public int SortingOrder { get; set; }

    internal int Serial { get; set; }
    internal bool OnStage { get; set; }

    protected override void OnEnable() => Stage.Add(this);

    /// <summary>Draws, if this is not drawn as part of a canvas.</summary>
    internal abstract void DrawOnStage(DrawList list, in Matrix3x2 worldView);
}
