namespace Valdrun.Kit;

/// <summary>Runs a plain function for each bus event of a type while it is enabled.</summary>
public sealed class BusHook<T>(Action<T> response) : Component, EventListener<T>
{
    public void OnBusEvent(T busEvent) => response(busEvent);

    protected override void OnEnable() => GlobalEventBus.AddListener(this);

    protected override void OnDisable() => GlobalEventBus.RemoveListener(this);
}
