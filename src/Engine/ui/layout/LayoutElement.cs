namespace Valdrun.Engine;

/// <summary>Tells a layout group how to treat this child.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The width to give the child; below 0 it keeps its own.</summary>
    public float PreferredWidth { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;
}
