/*
 * Dispatch hit-tests the pointer, updates the hover, then passes on the wheel and a press, drag or
 * release. Hit compares the canvases, HitBranch searches a canvas's tree, and Handler climbs from
 * the graphic to the nearest object that handles the message. Press and drag targets are chosen at
 * the press and kept in static fields, so later messages reach them wherever the pointer goes.
 */
namespace Valdrun.Engine;

/// <summary>Finds what is under the pointer and sends it presses, drags and the wheel.</summary>
public static class PointerEvents
{
    /// <summary>In layout pixels: a press that wanders less is still a click.</summary>
    private const float DragThreshold = 12;

    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static SceneObject? dragged;
    private static Vector2 pressPosition;
    private static bool dragging;

    /// <summary>
    /// Each start drops objects still held from before; pressPosition is rewritten at every press
    /// and needs no reset.
    /// </summary>
    static PointerEvents() =>
        Runtime.OnEachStart(() => (hovered, pressed, dragged, dragging) = (null, null, null, false));

    public static bool IsOverUi => Hit(Input.Pointer) is not null;

    private static PointerEvent Now => new(Input.Pointer, Input.PointerDelta, pressPosition);

    /// <summary>The object of the frontmost graphic that takes the pointer at a screen point.</summary>
    /// <param name="upTo">Canvases on higher layers are looked through.</param>
    public static SceneObject? Hit(Vector2 screenPoint, SortingLayer upTo = SortingLayer.Overlay)
    {
        (Canvas? Canvas, SceneObject? Target) front = default;
        foreach (var canvas in Canvas.All)
        {
            // The rank is compared before the search, and a canvas replaces the front one only if
            // something in it is hit. Where layer and order are equal, the higher Serial wins.
            if (
                canvas.SortingLayer <= upTo
                && (front.Canvas is null || Rank(canvas).CompareTo(Rank(front.Canvas)) > 0)
                && HitBranch(canvas.SceneObject, screenPoint, Canvas.FromScreen(screenPoint)) is { } target
            )
                front = (canvas, target);
        }
        return front.Target;

        static (int, int, int) Rank(Canvas c) => ((int)c.SortingLayer, c.SortingOrder, c.Serial);
    }

    /// <summary>The object that would take a press at a screen point.</summary>
    /// <remarks>A filter may let the pointer through while it hovers and stop it once it presses.</remarks>
    public static SceneObject? PressTarget(Vector2 screenPoint) =>
        Input.AsIfPressedAt(screenPoint, () => Handler<IPressHandler>(Hit(screenPoint)));

    internal static void Dispatch()
    {
        // A resting pointer sends no OnDrag even while held, so ScrollView lets its speed die down
        // by itself.
        if (Input.PointerDelta == default && !Input.PointerPressed && !Input.PointerReleased && Input.Wheel == 0)
            return;
        var hit = Hit(Input.Pointer);
        var over = Handler<IPressHandler>(hit);
        if (over != hovered)
        {
            Send<IPressHandler>(hovered, static h => h.OnHover(false));
            Send<IPressHandler>(hovered = over, static h => h.OnHover(true));
        }
        if (Input.Wheel != 0)
            Send<IWheelHandler>(Handler<IWheelHandler>(hit), static h => h.OnWheel(Input.Wheel));

        // The two targets may differ: on a button inside a scroll view, the button is pressed and
        // the view is dragged.
        if (Input.PointerPressed)
        {
            (pressed, dragged, dragging) = (over, Handler<IDragHandler>(hit), false);
            pressPosition = Input.Pointer;
            Send<IPressHandler>(pressed, static h => h.OnPointerDown(Now));
        }
        else if (Input.PointerReleased)
            Release(over);
        else if (Input.PointerHeld && dragged is not null)
            Drag();
    }

    private static void Drag()
    {
        if (!dragging)
        {
            var ownPress = pressed == dragged;
            // The threshold is in layout pixels, the positions in screen pixels: at a zoom of 2
            // the drag starts at 24 screen pixels. An object that takes both, such as a Slider,
            // starts at the first movement.
            if (!ownPress && Vector2.Distance(Input.Pointer, pressPosition) < DragThreshold * Canvas.Zoom)
                return;
            dragging = true;
            if (!ownPress)
            {
                // OnPointerUp lifts the pressed look, and clearing pressed keeps Release from
                // sending a click.
                Send<IPressHandler>(pressed, static h => h.OnPointerUp(Now));
                pressed = null;
            }
            Send<IDragHandler>(dragged, static h => h.OnBeginDrag(Now));
        }
        Send<IDragHandler>(dragged, static h => h.OnDrag(Now));
    }

    private static void Release(SceneObject? over)
    {
        Send<IPressHandler>(pressed, static h => h.OnPointerUp(Now));
        if (pressed == over)
            Send<IPressHandler>(pressed, static h => h.OnPointerClick(Now));
        if (dragging)
            Send<IDragHandler>(dragged, static h => h.OnEndDrag(Now));
        (pressed, dragged, dragging) = (null, null, false);
    }

    private static SceneObject? HitBranch(SceneObject node, Vector2 screenPoint, Vector2 onCanvas)
    {
        var (components, children) = (node.Components, node.Children);
        var solid = false;
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].IsRunning)
                continue;
            // Refusing the point shuts off the whole branch, since the children are searched only
            // afterwards.
            if (components[i] is IRaycastFilter filter && !filter.TakesPointer(screenPoint))
                return null;
            solid |= components[i] is Graphic { RaycastTarget: true };
        }
        // Later children are in front of earlier ones, and all of them in front of the node. They
        // are searched even where they overhang its rectangle, unless a filter such as ClipRect
        // refuses the point.
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (
                children[i] is { ActiveInScene: true, OwnCanvas: null } child
                && HitBranch(child, screenPoint, onCanvas) is { } hit
            )
                return hit;
        }
        // A matrix without an inverse, as with a scale of 0, can't map the point into local space.
        return solid && node.Matrix.GetDeterminant() != 0 && node.Rect.Local.Contains(node.ToLocal(onCanvas))
            ? node
            : null;
    }

    private static SceneObject? Handler<T>(SceneObject? node)
    {
        for (; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T and Component { IsRunning: true })
                    return node;
            }
        }
        return null;
    }

    private static void Send<T>(SceneObject? node, Action<T> message)
    {
        // Count and IsRunning are read anew at each step, so a handler that disables a later one
        // spares it the message.
        for (var i = 0; node is not null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is T handler and Component { IsRunning: true })
                message(handler);
        }
    }
}
