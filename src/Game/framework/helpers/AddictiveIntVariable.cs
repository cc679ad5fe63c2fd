namespace Oru.Valdrun;

/// <summary>Counts itself in a shared variable while it is enabled.</summary>
public sealed class AddictiveIntVariable : Component
{
    public required IntVariable value;

    protected override void OnEnable() => value.Addictive();

    protected override void OnDisable() => value.Sub();
}
