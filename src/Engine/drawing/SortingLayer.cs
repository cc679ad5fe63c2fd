namespace Valdrun.Engine;

/// <summary>The bands of the picture, from the back to the front. World renderers and canvases share them.</summary>
public enum SortingLayer
{
    Sky,
    Backdrop,
    Scenery,
    Ground,
    Default,
    Shots,
    Effects,
    Hud,
    Popup,
    Tutorial,

    /// <summary>For what a tutorial lifts above its dark layer.</summary>
    Guide,
    Overlay,
}
