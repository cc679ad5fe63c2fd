namespace Valdrun.Engine;

/// <summary>
/// A value that a task reads or writes. A constant converts to one; a parameter that is handed to several tasks is a
/// variable on their tree's blackboard.
/// </summary>
public sealed class Parameter<T>(T value = default!)
{
    public T Value { get; set; } = value;

    public static implicit operator Parameter<T>(T constant) => new(constant);

    public override string ToString() => Value?.ToString() ?? "";
}
