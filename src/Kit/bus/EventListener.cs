namespace Valdrun.Kit;

/// <summary>Hears the events of one type on the <see cref="GlobalEventBus"/>.</summary>
public interface EventListener<T>
{
    void OnBusEvent(T busEvent);
}
