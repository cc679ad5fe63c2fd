/// <summary>Searches that pass over a missing array and missing elements, and small list helpers.</summary>
public static class ArrayExtension
{
    public static T? Find<T>(this T?[]? array, Predicate<T> match)
    {
        foreach (var element in array ?? [])
        {
            if (element is not null && match(element))
                return element;
        }
        // For a value type this is its default rather than null, so a failed search of ints gives
        // 0.
        return default;
    }

    /// <summary>
    /// A null array gives null, but an array without matches gives an empty one.
    /// </summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(array))]
    public static T[]? FindAll<T>(this T?[]? array, Predicate<T> match) =>
        array?.OfType<T>().Where(element => match(element)).ToArray();

    /// <summary>
    /// Builds a new array and reassigns the caller's variable; other references to the old array
    /// don't see the item.
    /// </summary>
    public static void AddTo<T>(this T item, ref T[] array) => array = [.. array, item];

    public static bool checkExist<T>(this T[] array, T element)
        where T : class? => array.findIndex(element) >= 0;

    public static int findIndex<T>(this T[] array, T element)
        where T : class? => Array.FindIndex(array, other => ReferenceEquals(other, element));

    /// <summary>0, not -1, for a text that is not there.</summary>
    public static int findIndex(this string[] array, string text) => Math.Max(0, Array.IndexOf(array, text));

    /// <summary>The first <paramref name="count"/> matches, or all of them for 0 or less.</summary>
    public static List<T> FindQuantity<T>(this List<T> list, int count, Func<T, bool> match) =>
        [.. list.Where(match).Take(count > 0 ? count : int.MaxValue)];

    /// <summary>
    /// An empty sequence gives int.MaxValue. On a tie the earlier number wins: 3 and 7 with target
    /// 5 give 3. The cast to long keeps the subtraction from overflowing.
    /// </summary>
    public static int ClosestTo(this IEnumerable<int> numbers, int target) =>
        numbers.DefaultIfEmpty(int.MaxValue).MinBy(number => Math.Abs((long)number - target));

    public static void Shuffle<T>(this IList<T> list)
    {
        // Each pass swaps a random element into slot n - 1, which later passes leave alone.
        for (var n = list.Count; n > 1; n--)
        {
            var k = Rng.Rules.Range(0, n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    public static void addFromList<T>(this List<T> list, T[] array, Action<T>? onAdded = null, bool checkExist = false)
    {
        foreach (var element in array)
        {
            // Looks at the growing list, so repeats within the array are skipped too: adding [2,
            // 2] to [1] gives [1, 2].
            if (checkExist && list.Contains(element))
                continue;
            list.Add(element);
            onAdded?.Invoke(element);
        }
    }
}
