/// <summary>Invokes authored callbacks when it is enabled and disabled.</summary>
public sealed class EventBehaviour : Component
{
    public readonly Callbacks onEnableEvent = [];
    public readonly Callbacks onDisableEvent = [];

    protected override void OnEnable() => onEnableEvent.Invoke();

    protected override void OnDisable() => onDisableEvent.Invoke();
}
