namespace Valdrun.Engine;

/// <summary>Seeded random draws. Rules and looks have a stream each, so a spark never changes a battle.</summary>
public sealed class Rng(int seed)
{
    private const int FloatSteps = 1 << 24;
    private readonly Random random = new(seed);

    public static Rng Rules { get; private set; } = new(0);
    public static Rng Looks { get; private set; } = new(1);

    public static void Seed(int seed) => (Rules, Looks) = (new(seed), new(seed ^ 0x5bd1e995));

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>Includes both ends.</summary>
    public float Range(float from, float to) => float.Lerp(from, to, Value);

    /// <summary>Includes <paramref name="from"/> and excludes <paramref name="to"/>, whichever is larger.</summary>
    public int Range(int from, int to) => from <= to ? random.Next(from, to) : random.Next(to, from) + 1;

    public bool Chance(float probability) => random.NextSingle() < probability;

    public Vector2 InCircle() => Vec.FromHeading(Range(0f, 360f)) * MathF.Sqrt(Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>
    /// Draws from [0, sum of weights) and gives the index of the first item whose running total exceeds the draw,
    /// or -1 when nothing has weight.
    /// </summary>
    public int WeightedIndex<T>(IReadOnlyList<T> items, Func<T, int> weight)
    {
        var sum = 0;
        for (var i = 0; i < items.Count; i++)
            sum += weight(items[i]);
        var draw = Range(0, sum);
        for (var i = 0; i < items.Count; i++)
        {
            draw -= weight(items[i]);
            if (draw < 0)
                return i;
        }
        return -1;
    }

    public T? Weighted<T>(IReadOnlyList<T> items, Func<T, int> weight) =>
        WeightedIndex(items, weight) is var index and >= 0 ? items[index] : default;
}
