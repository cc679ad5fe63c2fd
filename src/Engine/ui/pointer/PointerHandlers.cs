namespace Valdrun.Engine;

/// <summary>The pointer at the moment of an event, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition)
{
    public Vector2 OnCanvas => Canvas.FromScreen(Position);
    public Vector2 CanvasDelta => Delta / Canvas.Zoom;
}

// An event goes to the running handlers of the nearest object, at or above the graphic that was hit, that has any.

public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer) { }

    /// <summary>Also sent when a drag of something else takes the press over.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Released over the same object that was pressed.</summary>
    void OnPointerClick(PointerEvent pointer) { }

    void OnHover(bool over) { }
}

public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>Decides whether its object and all below it take the pointer at a screen point or let it through.</summary>
public interface IRaycastFilter
{
    bool TakesPointer(Vector2 screenPoint);
}
