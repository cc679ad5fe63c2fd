/*
 * Gives untyped access to a shared list: count, indexer, search and enumeration go through List,
 * so they act on whichever list the subclass returns at that moment.
 */
using System.Collections;

namespace Plexa;

/// <summary>A shared list of any element type.</summary>
public abstract class BaseCollection : PlexaBaseObject, IEnumerable
{
    public abstract IList List { get; }
    public abstract Type Type { get; }

    public int Count => List.Count;

    public object? this[int index]
    {
        get => List[index];
        set => List[index] = value;
    }

    public bool Contains(object? element) => List.Contains(element);

    IEnumerator IEnumerable.GetEnumerator() => List.GetEnumerator();
}
