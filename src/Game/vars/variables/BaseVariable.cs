namespace Plexa;

/// <summary>A variable asset of any value type. It is also an event, raised after every write.</summary>
public abstract class BaseVariable : GameEventBase
{
    public abstract bool IsClamped { get; }
    public abstract bool Clampable { get; }
    public abstract bool ReadOnly { get; }
    public abstract Type Type { get; }

    /// <summary>The authored value, also while playing.</summary>
    public abstract object? BaseValue { get; set; }
}
