namespace Valdrun.Engine;

/// <summary>Calls back when it is pressed and released.</summary>
public class Button : Selectable
{
    public Callbacks OnClick { get; } = [];

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            OnClick.Invoke();
    }
}
