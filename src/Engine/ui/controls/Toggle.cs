/*
 * Keeps isOn and the mark's active state together: clicks go through IsOn, which notifies on a
 * change, while SetWithoutNotice does the same silently.
 */
namespace Valdrun.Engine;

/// <summary>A switch that each click turns over.</summary>
public class Toggle : Selectable
{
    private bool isOn;

    /// <summary>Active while the switch is on.</summary>
    public SceneObject? OnMark { get; set; }

    public Callbacks<bool> OnValueChanged { get; } = [];

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            // Stored before the notice, so callbacks that read IsOn see the new value.
            SetWithoutNotice(value);
            OnValueChanged.Invoke(value);
        }
    }

    public void SetWithoutNotice(bool value)
    {
        isOn = value;
        OnMark?.SetActive(value);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            IsOn = !IsOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // OnMark may have been assigned since the last change, so it is brought in line here.
        SetWithoutNotice(isOn);
    }
}
