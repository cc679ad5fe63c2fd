namespace Plexa;

/// <summary>The base of every reference.</summary>
public abstract class BaseReference;

/// <summary>
/// A field that content fills with a constant, <c>new(3f)</c>, or with a variable asset,
/// <c>new() { _variable = Clock }</c>. Code reads and writes it without knowing which.
/// </summary>
public abstract class BaseReference<TBase, TVariable> : BaseReference
    where TVariable : BaseVariable<TBase>
{
    public bool _useConstant;
    public TBase _constantValue = default!;
    public TVariable? _variable;

    protected BaseReference() { }

    protected BaseReference(TBase constant) => (_constantValue, _useConstant) = (constant, true);

    public TBase Value
    {
        get => UsedVariable is { } variable ? variable.Value : _constantValue;
        set
        {
            if (UsedVariable is { } variable)
                variable.Value = value;
            else
                (_constantValue, _useConstant) = (value, true);
        }
    }

    public bool IsValueDefined => _useConstant || _variable.IsAlive();

    private TVariable? UsedVariable => _useConstant ? null : _variable.OrNone();

    /// <summary>A reference of the same type with a constant of its own and the same variable.</summary>
    public BaseReference CreateCopy() => (BaseReference)MemberwiseClone();

    public void AddListener(IGameEventListener listener) => _variable.OrNone()?.AddListener(listener);

    public void RemoveListener(IGameEventListener listener) => _variable.OrNone()?.RemoveListener(listener);

    public void AddListener(Action action) => _variable.OrNone()?.AddListener(action);

    public void RemoveListener(Action action) => _variable.OrNone()?.RemoveListener(action);

    public override string ToString() => FormattableString.Invariant($"{Value}");

    public static implicit operator TBase(BaseReference<TBase, TVariable> reference) => reference.Value;
}
