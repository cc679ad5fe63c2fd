namespace Plexa;

/// <summary>
/// A variable with change callbacks. They run only when a write changes the value, get the new one, and run before
/// it is stored.
/// </summary>
public abstract class BaseVariable<T, TEvent> : BaseVariable<T>
    where TEvent : Callbacks<T>, new()
{
    /// <summary>The authored change callbacks, which run first and are never removed.</summary>
    public readonly TEvent _event = [];

    private readonly Callbacks<T> added = [];

    public override T SetValue(T value)
    {
        var current = Value;
        var next = base.SetValue(value);
        if (!EqualityComparer<T>.Default.Equals(current, next))
        {
            _event.Invoke(next);
            added.Invoke(next);
        }
        return next;
    }

    public void AddListener(Action<T> onChange) => added.Add(onChange);

    public void RemoveListener(Action<T> onChange) => added.Remove(onChange);

    public override void RemoveAll()
    {
        base.RemoveAll();
        added.Clear();
    }
}
