namespace Oru.Valdrun;

/// <summary>One stat of one character.</summary>
public sealed class StatInfoSaved : ItemProgress
{
    public string statID = "";
}
