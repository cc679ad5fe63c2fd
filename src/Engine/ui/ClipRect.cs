namespace Valdrun.Engine;

/// <summary>Cuts its children off at its rectangle, for the eye and for the pointer.</summary>
public sealed class ClipRect : Component, IRaycastFilter
{
    public bool TakesPointer(Vector2 screenPoint) => SceneObject.Rect.OnCanvas.Contains(Canvas.FromScreen(screenPoint));
}
