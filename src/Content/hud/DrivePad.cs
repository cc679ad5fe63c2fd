namespace Valdrun.Content;

/// <summary>
/// Lies over the drive control's resting place, where a press counts as a drag from the middle, so that each arrow
/// drives its own way. Anywhere else the control jumps under the pointer.
/// </summary>
public sealed class DrivePad(JoystckTwoSide drive) : Component, IPressHandler, IDragHandler
{
    public void OnPointerDown(PointerEvent pointer)
    {
        drive.OnPointerDown(pointer with { Position = Canvas.ToScreen(Position) });
        drive.OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer) => drive.OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) => drive.OnPointerUp(pointer);
}
