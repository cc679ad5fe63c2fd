namespace Valdrun.Engine;

/// <summary>Lets content hang plain functions on an object's life, where a component of its own would be too much.</summary>
public sealed class Hooks : Component
{
    public Action? WhenEnabled { get; init; }
    public Action? WhenStarted { get; init; }
    public Action? EachFrame { get; init; }
    public Action? WhenDisabled { get; init; }

    protected override void OnEnable() => WhenEnabled?.Invoke();

    protected override void OnStart() => WhenStarted?.Invoke();

    protected override void OnUpdate() => EachFrame?.Invoke();

    protected override void OnDisable() => WhenDisabled?.Invoke();
}
