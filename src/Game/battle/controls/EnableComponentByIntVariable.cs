namespace Oru.Valdrun;

/// <summary>Keeps some components enabled exactly while a counter is above 0.</summary>
public sealed class EnableComponentByIntVariable : Component
{
    public Component[] components = [];
    public required IntVariable refObject;

    protected override void OnEnable()
    {
        UpdateView();
        refObject.AddListener(UpdateView);
    }

    protected override void OnDisable() => refObject.RemoveListener(UpdateView);

    private void UpdateView()
    {
        foreach (var component in components)
            component.Enabled = refObject.Value > 0;
    }
}
