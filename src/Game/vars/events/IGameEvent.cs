namespace Plexa;

/// <summary>An event without a value.</summary>
public interface IGameEvent
{
    void Raise();
    void AddListener(IGameEventListener listener);
    void RemoveListener(IGameEventListener listener);
    void RemoveAll();
}

/// <summary>An event that carries a value.</summary>
public interface IGameEvent<T>
{
    void Raise(T value);
    void AddListener(IGameEventListener<T> listener);
    void RemoveListener(IGameEventListener<T> listener);
    void RemoveAll();
}
