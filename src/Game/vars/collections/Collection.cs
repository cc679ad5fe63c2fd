using System.Collections;

namespace Plexa;

/// <summary>
/// A shared list. <see cref="Add"/>, <see cref="Remove"/> and <see cref="Clear"/> report their changes; whoever changes
/// it any other way calls <see cref="Raise"/>.
/// </summary>
public class Collection<T> : BaseCollection, IEnumerable<T>
{
    /// <summary>The authored content, of which the game plays on a copy.</summary>
    public List<T> _list = [];

    public Action? onChangeCollection;
    public Action<T>? onAddElement;
    public Action<T>? onRemoveElement;

    private List<T> _runtimeList = [];

    /// <summary>The list itself, not a copy.</summary>
    public List<T> Value
    {
        get => Runtime.IsPlaying ? _runtimeList : _list;
        set => _runtimeList = value;
    }

    public override IList List => Value;
    public override Type Type => typeof(T);

    public new T this[int index]
    {
        get => Value[index];
        set => Value[index] = value;
    }

    /// <summary>Does nothing for an element that is there already.</summary>
    public void Add(T item)
    {
        if (Contains(item))
            return;
        Value.Add(item);
        Raise();
        onAddElement?.Invoke(item);
    }

    public void Remove(T item)
    {
        if (!Value.Remove(item))
            return;
        Raise();
        onRemoveElement?.Invoke(item);
    }

    public void Clear()
    {
        Value.Clear();
        Raise();
    }

    public void Raise() => onChangeCollection?.Invoke();

    public bool Contains(T item) => Value.Contains(item);

    public int IndexOf(T item) => Value.IndexOf(item);

    public void RemoveAt(int index) => Value.RemoveAt(index);

    public void Insert(int index, T item) => Value.Insert(index, item);

    public T[] ToArray() => [.. Value];

    public List<T>.Enumerator GetEnumerator() => Value.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    public override string ToString() => $"Collection<{typeof(T)}>({Count})";

    protected override void OnLoaded() => _runtimeList = DeepCopy.Of(_list);
}
