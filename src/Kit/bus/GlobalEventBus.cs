namespace Valdrun.Kit;

/// <summary>Hands an event to the listeners of its type, at once, the newest listener first.</summary>
public static class GlobalEventBus
{
    public static void AddListener<T>(EventListener<T> listener) => Channel<T>.Listeners.Value.Add(listener);

    public static void RemoveListener<T>(EventListener<T> listener) => Channel<T>.Listeners.Value.Remove(listener);

    public static void TriggerEvent<T>(T busEvent)
    {
        foreach (var listener in Channel<T>.Listeners.Value)
            listener.OnBusEvent(busEvent);
    }

    private static class Channel<T>
    {
        public static readonly PerRun<SubscriberList<EventListener<T>>> Listeners = new(() => new());
    }
}
