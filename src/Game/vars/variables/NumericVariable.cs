namespace Plexa;

/// <summary>A variable that can be held between two bounds.</summary>
public abstract class NumericVariable<T, TEvent> : BaseVariable<T, TEvent>
    where T : IComparable<T>
    where TEvent : Callbacks<T>, new()
{
    public override bool Clampable => true;

    protected override T ClampValue(T value) =>
        value.CompareTo(MinClampValue) < 0 ? MinClampValue
        : value.CompareTo(MaxClampValue) > 0 ? MaxClampValue
        : value;
}
