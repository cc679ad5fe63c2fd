namespace Valdrun.Engine;

/// <summary>A text to show: the text itself or, with the flag, a term to translate.</summary>
public readonly record struct LocalizeString(string? value, bool IsLocalizeValue = false)
{
    public override string ToString() =>
        value is null ? ""
        : IsLocalizeValue ? Localization.Translate(value)
        : value;

    public static implicit operator string(LocalizeString text) => text.ToString();
}
