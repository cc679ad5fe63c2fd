/// <summary>Replaces a marked piece of a text.</summary>
public static class StringExtension
{
    /// <summary>Replaces, wherever it occurs, the piece between the first of each marker.</summary>
    public static string ReplaceStringBetween(this string text, string a, string b, string replacement)
    {
        var opening = text.IndexOf(a, StringComparison.Ordinal);
        var (from, to) = (opening + a.Length, text.IndexOf(b, StringComparison.Ordinal));
        return opening < 0 || to <= from ? text : text.Replace(text[from..to], replacement);
    }
}
