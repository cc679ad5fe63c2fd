namespace Plexa;

/// <summary>A variable of one of the game's records. It holds an empty record until another is authored.</summary>
public abstract class RecordVariable<T, TEvent> : BaseVariable<T, TEvent>
    where T : new()
    where TEvent : Callbacks<T>, new()
{
    protected RecordVariable() => (_value, runtimeValue) = (new(), new());
}
