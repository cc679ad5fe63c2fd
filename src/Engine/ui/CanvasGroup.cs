namespace Valdrun.Engine;

/// <summary>Fades a branch of a canvas, and can let the pointer pass through all of it.</summary>
public sealed class CanvasGroup : Component, IRaycastFilter
{
    public float Alpha { get; set; } = 1;
    public bool BlocksRaycasts { get; set; } = true;

    public bool TakesPointer(Vector2 screenPoint) => BlocksRaycasts;
}
