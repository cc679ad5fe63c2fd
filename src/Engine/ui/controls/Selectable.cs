/*
 * Folds press, release, hover and Interactable into one ControlState and shows it on Face. The
 * message methods record their flag and call Refresh, which picks the state and calls
 * OnStateChanged when it differs from State. Subclasses add their own response to the pointer on
 * top.
 */
namespace Valdrun.Engine;

public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>A control that lights up under the pointer, darkens when pressed and turns grey when it can't be used.</summary>
public abstract class Selectable : Component, IPressHandler
{
    private static readonly Material Greyed = new() { Name = "Disabled", Grey = 1 };

    private bool over;
    private bool down;

    /// <summary>The graphic that shows the state.</summary>
    public Graphic? Face { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    public ControlState State { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        down = true;
        Refresh();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        down = false;
        Refresh();
    }

    public virtual void OnPointerClick(PointerEvent pointer) { }

    public void OnHover(bool over)
    {
        this.over = over;
        Refresh();
    }

    /// <summary>
    /// Pointer messages reach running components only, so a release or a leaving pointer goes
    /// unnoticed while disabled; stale flags would leave the control lit or pressed.
    /// </summary>
    protected override void OnEnable()
    {
        (over, down) = (false, false);
        Refresh(force: true);
    }

    /// <summary>Shows a new state, and the current one whenever the control is enabled.</summary>
    protected virtual void OnStateChanged(ControlState state)
    {
        if (Face is null)
            return;
        Face.FlashColor = state == ControlState.Pressed ? Color.Black : Color.White;
        Face.FlashAmount = state is ControlState.Pressed or ControlState.Highlighted ? 0.12f : 0;
        // Touched only on entering or leaving the disabled look, so a material of the Face's own
        // survives hovering and pressing.
        if (state == ControlState.Disabled || Face.Material == Greyed)
            Face.Material = state == ControlState.Disabled ? Greyed : null;
    }

    private void Refresh(bool force = false)
    {
        // Pressed outranks Highlighted and doesn't need the hover: a control held down stays
        // Pressed while the pointer strays off it.
        var state =
            !Interactable ? ControlState.Disabled
            : down ? ControlState.Pressed
            : over ? ControlState.Highlighted
            : ControlState.Normal;
        // State isn't updated while the control is not running; the forced call from OnEnable
        // catches up.
        if (IsRunning && (force || state != State))
            OnStateChanged(State = state);
    }
}
