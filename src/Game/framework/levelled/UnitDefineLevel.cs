namespace Oru.Valdrun;

/// <summary>A number that grows with a level: a start at level 0, and one step for each level above it.</summary>
public abstract class UnitDefineLevel<T, T1> : IVariable
    where T1 : LevelBinding<T>
{
    /// <summary>The level of <see cref="Value"/>. It is shared, so whoever reads sets it first.</summary>
    public int cacheLevel;

    public T ValueStart = default!;
    public T ValueStep = default!;
    public List<T1> bindingLevel = [];

    public string[]? keys { get; init; }

    public T Value => GetValueAtLevel(cacheLevel);

    public T GetValueAtLevel(int level)
    {
        var (value, step) = (ValueStart, ValueStep);
        for (var i = 0; i < level; i++)
        {
            if (BindingAt(i) is { } binding)
                step = binding.value;
            value = Add(value, step);
        }
        return value;
    }

    public virtual void SetLevel(int level) => cacheLevel = level;

    public virtual string ToStringWithKey(string? key) => ToString();

    public override string ToString() => Value?.ToString() ?? "";

    public abstract T Add(T a, T b);

    public abstract T Mul(T a, int n);

    private T1? BindingAt(int level)
    {
        foreach (var binding in bindingLevel)
        {
            if (binding.level == level)
                return binding;
        }
        return null;
    }
}
