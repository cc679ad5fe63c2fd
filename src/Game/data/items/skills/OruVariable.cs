namespace Oru.Valdrun;

/// <summary>One named value of a skill's description.</summary>
public sealed class OruVariable
{
    /// <summary>The token, without its braces.</summary>
    public string nameVariable = "";

    public IVariable? value;
    public string key = "Default";

    public bool validateShowKey => value is not null;
}
