namespace Plexa;

/// <summary>Where a debugging tool may record raises. The running game records none.</summary>
public interface IStackTraceObject
{
    IReadOnlyList<StackTraceEntry> StackTraces { get; }

    void AddStackTrace();
    void AddStackTrace(object? value);
}

/// <summary>One recorded raise.</summary>
public sealed record StackTraceEntry(
    int _id,
    int _frameCount,
    string _stackTrace,
    object? _value,
    bool _constructedWithValue
);
