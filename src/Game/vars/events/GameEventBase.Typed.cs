namespace Plexa;

/// <summary>An event asset that carries a value, and may pass it on to the global bus.</summary>
public abstract class GameEventBase<T> : GameEventBase, IGameEvent<T>
{
    public bool RaiseGlobalEvent;

    /// <summary>Sent by a raise without a value.</summary>
    public T _debugValue = default!;

    private readonly SubscriberList<IGameEventListener<T>> _typedListeners = new();
    private readonly SubscriberList<Action<T>> _typedActions = new();
    private T _runTimeValue = default!;

    /// <summary>Writing raises the value and remembers it.</summary>
    public T RaiseValue
    {
        get => _runTimeValue;
        set => Raise(_runTimeValue = value);
    }

    public void Raise(T value)
    {
        if (RaiseGlobalEvent)
            QuEventManager.TriggerEvent(value);
        foreach (var listener in _typedListeners)
            listener.OnEventRaised(value);
        CallListeners();
        foreach (var action in _typedActions)
            action(value);
        CallActions();
    }

    /// <summary>Reaches the subscribers that take no value twice: once alone, once with the debug value's raise.</summary>
    public override void Raise()
    {
        base.Raise();
        RaiseDebugValue();
    }

    public void RaiseDebugValue() => Raise(_debugValue);

    public void AddListener(IGameEventListener<T> listener) => _typedListeners.Add(listener);

    public void RemoveListener(IGameEventListener<T> listener) => _typedListeners.Remove(listener);

    public void AddListener(Action<T> action) => _typedActions.Add(action);

    public void RemoveListener(Action<T> action) => _typedActions.Remove(action);

    public override string ToString() => $"GameEventBase<{typeof(T)}>";
}
