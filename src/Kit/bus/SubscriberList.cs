namespace Valdrun.Kit;

/// <summary>
/// Subscribers, each held once and walked from the newest to the oldest. A walk visits exactly those that were there
/// when it began and have not left since, however they come and go meanwhile.
/// </summary>
public sealed class SubscriberList<T>
    where T : class
{
    // PERF: one that leaves during a walk leaves a gap, so no walk needs a copy of the list.
    private readonly List<T?> entries = [];
    private int walks;
    private int gaps;

    public int Count => entries.Count - gaps;

    public void Add(T subscriber)
    {
        if (!entries.Contains(subscriber))
            entries.Add(subscriber);
    }

    public void Remove(T subscriber)
    {
        if (entries.IndexOf(subscriber) is not (>= 0 and var index))
            return;
        entries[index] = null;
        gaps++;
        CloseGaps();
    }

    public void Clear()
    {
        for (var i = 0; i < entries.Count; i++)
            entries[i] = null;
        gaps = entries.Count;
        CloseGaps();
    }

    public Walk GetEnumerator() => new(this);

    private void CloseGaps()
    {
        if (walks > 0 || gaps == 0)
            return;
        entries.RemoveAll(static entry => entry is null);
        gaps = 0;
    }

    public struct Walk : IDisposable
    {
        private readonly SubscriberList<T> list;
        private int index;

        internal Walk(SubscriberList<T> list)
        {
            (this.list, index) = (list, list.entries.Count);
            list.walks++;
        }

        public readonly T Current => list.entries[index]!;

        public bool MoveNext()
        {
            do index--;
            while (index >= 0 && list.entries[index] is null);
            return index >= 0;
        }

        public readonly void Dispose()
        {
            list.walks--;
            list.CloseGaps();
        }
    }
}
