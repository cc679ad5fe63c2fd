namespace Plexa;

/// <summary>A shared counter, index or level number.</summary>
public sealed class IntVariable : NumericVariable<int, IntEvent>
{
    public void Addictive() => Value++;

    public void Sub() => Value--;
}
