using System.Collections;

namespace Valdrun.Engine;

/// <summary>
/// Callbacks called in the order they were added. A change during a call takes effect from the next call.
/// Content fills one with an initialiser: <c>new Button { OnClick = { Close } }</c>.
/// </summary>
public abstract class CallbackList<TCallback> : IEnumerable<TCallback>
    where TCallback : Delegate
{
    protected TCallback[] Entries { get; private set; } = [];

    public int Count => Entries.Length;

    public void Add(TCallback callback) => Entries = [.. Entries, callback];

    /// <summary>Removes every entry that calls the same method on the same receiver.</summary>
    public void Remove(TCallback callback)
    {
        if (Array.IndexOf(Entries, callback) >= 0)
            Entries = Array.FindAll(Entries, entry => !entry.Equals(callback));
    }

    public void Clear() => Entries = [];

    public IEnumerator<TCallback> GetEnumerator() => Entries.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

public class Callbacks : CallbackList<Action>
{
    public void Invoke()
    {
        foreach (var entry in Entries)
            entry();
    }
}

public class Callbacks<T> : CallbackList<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var entry in Entries)
            entry(value);
    }
}

public class Callbacks<T1, T2> : CallbackList<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        foreach (var entry in Entries)
            entry(first, second);
    }
}
