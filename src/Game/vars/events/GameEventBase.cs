/*
 * Keeps two subscriber lists, listener objects and plain callbacks, and walks both on a raise.
 * CallListeners and CallActions are separate steps, so a subclass that carries a value can call
 * its own subscribers in between. The stack trace members satisfy the interface but record
 * nothing.
 */
namespace Plexa;

/// <summary>An event asset. A raise calls the listener objects and then the callbacks, the newest of each first.</summary>
public abstract class GameEventBase : PlexaBaseObject, IGameEvent, IStackTraceObject
{
    private readonly SubscriberList<IGameEventListener> _listeners = new();
    private readonly SubscriberList<Action> _actions = new();
    private readonly IReadOnlyList<StackTraceEntry> _stackTraces = [];

    public IReadOnlyList<StackTraceEntry> StackTraces => _stackTraces;

    public virtual void Raise()
    {
        // An exception from a listener ends the raise: the listeners after it and the callbacks
        // are not called.
        CallListeners();
        CallActions();
    }

    public void AddListener(IGameEventListener listener) => _listeners.Add(listener);

    public void RemoveListener(IGameEventListener listener) => _listeners.Remove(listener);

    public void AddListener(Action action) => _actions.Add(action);

    public void RemoveListener(Action action) => _actions.Remove(action);

    /// <summary>Drops the subscribers that take no value.</summary>
    public virtual void RemoveAll()
    {
        _listeners.Clear();
        _actions.Clear();
    }

    public void AddStackTrace() { }

    public void AddStackTrace(object? value) { }

    protected void CallListeners()
    {
        foreach (var listener in _listeners)
            listener.OnEventRaised();
    }

    protected void CallActions()
    {
        foreach (var action in _actions)
            action();
    }
}
