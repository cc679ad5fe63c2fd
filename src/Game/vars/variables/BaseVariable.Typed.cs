using System.Globalization;

namespace Plexa;

/// <summary>A shared value. The game plays on a copy made at load, so the authored value never changes.</summary>
public abstract class BaseVariable<T> : BaseVariable
{
    /// <summary>The authored value.</summary>
    public T _value = default!;
    public bool _readOnly;
    public bool _raiseWarning = true;
    public bool _isClamped;
    public T _minClampedValue = default!;
    public T _maxClampedValue = default!;

    public override bool IsClamped => _isClamped;
    public override bool Clampable => false;
    public override bool ReadOnly => _readOnly;
    public override Type Type => typeof(T);

    public override object? BaseValue
    {
        get => _value;
        set
        {
            _value = SetValue((T)value!);
            Raise();
        }
    }

    /// <summary>The same as <see cref="Value"/>, but a write raises nothing.</summary>
    public virtual T ValueRaw
    {
        get => IsRunTime ? runtimeValue : _value;
        set
        {
            if (IsRunTime)
                runtimeValue = SetValue(value);
            else
                _value = SetValue(value);
        }
    }

    /// <summary>Every write raises the variable afterwards, whether or not it changed anything.</summary>
    public virtual T Value
    {
        get => ValueRaw;
        set
        {
            ValueRaw = value;
            Raise();
        }
    }

    public virtual T MinClampValue => Clampable ? _minClampedValue : default!;
    public virtual T MaxClampValue => Clampable ? _maxClampedValue : default!;

    protected T runtimeValue { get; set; } = default!;

    private static bool IsRunTime => Runtime.IsPlaying;

    public virtual T SetValue(BaseVariable<T> other) => SetValue(other.Value);

    /// <summary>What a write of this value would store. It stores nothing itself.</summary>
    public virtual T SetValue(T value)
    {
        if (!_readOnly)
            return Clampable && IsClamped ? ClampValue(value) : value;
        RaiseReadonlyWarning();
        return Value;
    }

    public override string ToString() =>
        Value is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture) ?? "" : "null";

    public static implicit operator T(BaseVariable<T> variable) => variable.Value;

    protected virtual T ClampValue(T value) => value;

    protected override void OnLoaded() => runtimeValue = DeepCopy.Of(_value);

    private void RaiseReadonlyWarning()
    {
        if (_readOnly && _raiseWarning)
            Log.Warning($"Tried to set value on {Name}, but value is readonly!", this);
    }
}
