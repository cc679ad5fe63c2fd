/// <summary>The framework's entry to the global event bus.</summary>
public static class QuEventManager
{
    public static void TriggerEvent<T>(T eventType) => GlobalEventBus.TriggerEvent(eventType);
}
