namespace Plexa;

/// <summary>A shared text, empty until it is written.</summary>
public sealed class StringVariable : BaseVariable<string, StringEvent>
{
    public StringVariable() => _value = runtimeValue = "";
}
