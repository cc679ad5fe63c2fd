/*
 * Builds typed records from parsed rows by reflection, matching field names to cells. Deserialize
 * finds a field's cell through the header's columns, while DeserializeIdValue finds it through the
 * row whose id is the field's name. Both hand that lookup to Fill, which sets the fields and
 * leaves each conversion to ValueOf.
 */
using System.Globalization;
using System.Reflection;

public static partial class CSVParser
{
    public static T[] Deserialize<T>(string text)
        where T : class, new() => Deserialize<T>(ParseCSV(text));

    /// <summary>One record for each row after the header, whose cells name the fields.</summary>
    public static T[] Deserialize<T>(List<string[]> rows)
        where T : class, new()
    {
        var header = rows[0];
        // Needs a header row, and two identical titles throw.
        var columns = header.Index().ToDictionary(cell => cell.Item, cell => cell.Index);
        // Adds a simplified alias, so "Max HP" also serves a field named maxhp; TryAdd lets exact
        // titles and earlier aliases win.
        foreach (var (column, title) in header.Index())
            columns.TryAdd(string.Concat(title.ToLowerInvariant().Where(char.IsLetterOrDigit)), column);
        return
        [
            .. rows.Skip(1).Select(row => Fill<T>(name => row.ElementAtOrDefault(columns.GetValueOrDefault(name, -1)))),
        ];
    }

    public static T DeserializeIdValue<T>(string text, int idColumn = 0, int valueColumn = 1)
        where T : class, new() => DeserializeIdValue<T>(ParseCSV(text), idColumn, valueColumn);

    /// <summary>One record, with a row for each of its fields.</summary>
    public static T DeserializeIdValue<T>(List<string[]> rows, int idColumn = 0, int valueColumn = 1)
        where T : class, new()
    {
        // Rows with a blank id are skipped; ids that are equal once trailing spaces are trimmed
        // throw.
        var byId = rows.Skip(1)
            .Where(row => !string.IsNullOrEmpty(row.ElementAtOrDefault(idColumn)))
            .ToDictionary(row => row[idColumn].TrimEnd(' '));
        return Fill<T>(name =>
        {
            if (!byId.TryGetValue(name, out var row))
                Log.Info($"Miss {name}");
            return row?.ElementAtOrDefault(valueColumn);
        });
    }

    private static T Fill<T>(Func<string, string?> cellOf)
        where T : class, new()
    {
        var record = new T();
        foreach (var field in typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            // A missing or empty cell leaves the value that the constructor or initializer gave.
            if (cellOf(field.Name) is { Length: > 0 } cell)
                field.SetValue(record, ValueOf(cell, field.FieldType));
        }
        return record;
    }

    private static object ValueOf(string cell, Type type)
    {
        if (type.GetElementType() is { } element)
        {
            // An int[] field turns "1,2,3" into three elements, each converted by a recursive
            // call.
            var pieces = cell.Split(',');
            var array = Array.CreateInstance(element, pieces.Length);
            for (var i = 0; i < pieces.Length; i++)
                array.SetValue(ValueOf(pieces[i], element), i);
            return array;
        }
        if (type.IsEnum)
            return Enum.Parse(type, cell);

        // Integer parsing rejects a decimal point, so such cells go through float, and ChangeType
        // then rounds halves to even: "2.5" gives 2, "3.5" gives 4.
        var rounds = cell.Contains('.') && Type.GetTypeCode(type) is TypeCode.Int16 or TypeCode.Int32 or TypeCode.Int64;
        object value = rounds ? float.Parse(cell, CultureInfo.InvariantCulture) : cell;
        return Convert.ChangeType(value, type, CultureInfo.CurrentCulture);
    }
}
