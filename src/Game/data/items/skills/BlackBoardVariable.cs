namespace Oru.Valdrun;

/// <summary>The named values behind a skill's description.</summary>
public sealed class BlackBoardVariable
{
    public OruVariable[] variables = [];

    /// <summary>The first value of that name as text, or the empty text.</summary>
    public string GetValueString(string nameVariable) =>
        variables.Find(variable => variable.nameVariable == nameVariable) is { } found
            ? found.value?.ToStringWithKey(found.key) ?? ""
            : "";
}
