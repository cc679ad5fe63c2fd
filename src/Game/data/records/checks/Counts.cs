namespace Oru.Valdrun;

/// <summary>The range of a saved amount or tally: never negative, and far enough from overflow to be added to.</summary>
public static class Counts
{
    public const int Most = 999_999_999;

    public static int Clamp(int count) => Math.Clamp(count, 0, Most);

    /// <summary>0 if there is none, or if what is stored is out of range.</summary>
    public static int LoadCount(this KeyValueStore store, string key) =>
        store.Load(key, 0, static count => count == Clamp(count));
}
