using System.Globalization;

/// <summary>Numbers to texts and back, the same under every locale.</summary>
public static class StringUtils
{
    private static readonly NumberFormatInfo Dotted = new()
    {
        NumberGroupSeparator = ".",
        NumberDecimalSeparator = ",",
    };

    /// <summary>0 for a text that is no integer.</summary>
    public static int toInt(this string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var n) ? n : 0;

    /// <summary>1234567 gives "1.234.567".</summary>
    public static string convertMoneyAndAddDot(this int amount) => amount.ToString("#,0", Dotted);

    public static string clearWhiteSpace(this string text) => text.Replace(" ", "");
}
