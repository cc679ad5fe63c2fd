using System.Globalization;

/// <summary>A named text that goes with an analytics or attribution event.</summary>
public readonly record struct EventParameter(string Name, string Value)
{
    /// <summary>Reads names and values in turn. A last name without a value gets an empty one.</summary>
    public static EventParameter[] Pairs(object[] elements) =>
        [.. elements.Chunk(2).Select(pair => new EventParameter(Text(pair[0]), Text(pair.ElementAtOrDefault(1))))];

    private static string Text(object? element) => Convert.ToString(element, CultureInfo.InvariantCulture) ?? "";
}
