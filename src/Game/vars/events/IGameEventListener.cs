namespace Plexa;

/// <summary>Hears every raise of an event.</summary>
public interface IGameEventListener
{
    void OnEventRaised();
}

/// <summary>Hears the values of a typed event.</summary>
public interface IGameEventListener<T>
{
    void OnEventRaised(T value);
}
