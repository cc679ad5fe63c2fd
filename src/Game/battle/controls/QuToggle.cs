namespace Oru.Valdrun;

/// <summary>A toggle that takes its state from a variable when it is enabled, and always announces it then.</summary>
public sealed class QuToggle : Toggle
{
    public BoolVariable? key;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (key is null)
            return;
        if (IsOn != key.Value)
            IsOn = key.Value;
        else
            OnValueChanged.Invoke(IsOn);
    }
}
