using System.Globalization;

/// <summary>Short forms of large numbers and durations.</summary>
public static class objExtend
{
    private const string Suffixes = "KMBT";
    private const string Letters = "abcdefghijklmnopqrst";

    private static readonly string[] Formats = ["0", "0,.#K", "0,,.##M", "0,,,.##B", "0,,,,.###T"];

    /// <summary>"1250" gives "1.3K"; from 16 digits on the suffix is "a" and a letter.</summary>
    public static string ToKMBTA(this string number)
    {
        var digits = number.clearDot();
        var groups = (digits.Length - 1) / 3;
        var format =
            groups < Formats.Length ? Formats[groups] : $"#,##0{new string(',', groups)}'a{Letters[groups - 1]}'";
        return BigInteger.Parse(digits, CultureInfo.InvariantCulture).ToString(format, CultureInfo.InvariantCulture);
    }

    /// <summary>"1.5K" gives "1500".</summary>
    public static string clearDot(this string number)
    {
        var text = number.clearWhiteSpace();
        var groups = text.Length == 0 ? 0 : Suffixes.IndexOf(text[^1]) + 1;
        if (groups == 0)
            return text.Replace(".", "");

        var dot = text.LastIndexOf('.');
        var decimals = dot < 0 ? 0 : text.Length - dot - 2;
        return (text[..^1] + new string('0', groups * 3))[..^decimals].Replace(".", "");
    }

    /// <summary>5400 seconds give "1.5H". Whole days are dropped.</summary>
    public static string toTimeHour(this double seconds)
    {
        var time = TimeSpan.FromSeconds(seconds);
        return (time.Hours + time.Minutes / 60f).ToString(".0#", CultureInfo.InvariantCulture) + "H";
    }

    /// <summary>Copies the public properties and fields of <typeparamref name="T"/>.</summary>
    public static void CopyAllTo<T>(this T source, T target)
        where T : class
    {
        foreach (var property in typeof(T).GetProperties())
        {
            if (property is { CanRead: true, CanWrite: true } && property.GetIndexParameters() is [])
                property.SetValue(target, property.GetValue(source));
        }
        foreach (var field in typeof(T).GetFields().Where(field => !field.IsStatic))
            field.SetValue(target, field.GetValue(source));
    }
}
