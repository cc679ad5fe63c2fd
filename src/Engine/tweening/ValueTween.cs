namespace Valdrun.Engine;

/// <summary>Moves one value from where it is when the tween begins to an end value.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> read;
    private readonly Action<T> write;
    private readonly Func<T, T, float, T> blend;
    private readonly T to;
    private T? from;

    internal ValueTween(object? target, Func<T> read, Action<T> write, T to, float duration, Func<T, T, float, T> blend)
        : base(target) => (this.read, this.write, this.to, Duration, this.blend) = (read, write, to, duration, blend);

    /// <summary>Starts from this value instead, which is applied at once.</summary>
    public ValueTween<T> From(T start)
    {
        from = start;
        write(start);
        return this;
    }

    protected override void Begin() => from ??= read();

    protected override void Apply(float time)
    {
        var t = Duration > 0 ? time / Duration : 1;
        var eased = Curve?.Evaluate(t) ?? Ease.At(t);
        write(eased == 1 ? to : blend(from!.Value, to, eased));
    }
}
