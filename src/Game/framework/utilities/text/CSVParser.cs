using System.Text;

/// <summary>Reads tables of separated values into rows and records.</summary>
public static partial class CSVParser
{
    /// <summary>Empty lines are dropped, and so is an empty cell at the end of a row.</summary>
    public static List<string[]> ParseCSV(string text, char separator = ',')
    {
        List<string[]> rows = [];
        List<string> row = [];
        var cell = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] is '\r' or '\n')
                EndRow();
            else if (text[i] == separator)
                EndCell();
            else if (text[i] != '"')
                cell.Append(text[i]);
            else if ((i = ReadQuoted(text, i + 1, cell)) < text.Length)
            {
                EndCell();
                if (text.ElementAtOrDefault(i + 1) == separator)
                    i++;
            }
        }
        EndRow();
        return rows;

        void EndCell()
        {
            row.Add(cell.ToString());
            cell.Clear();
        }

        void EndRow()
        {
            if (cell.Length > 0)
                EndCell();
            if (row.Count > 0)
                rows.Add([.. row]);
            row.Clear();
        }
    }

    /// <summary>Gives the place of the closing quote, or the end of the text.</summary>
    private static int ReadQuoted(string text, int i, StringBuilder cell)
    {
        for (; i < text.Length; i++)
        {
            if (text.AsSpan(i) is ['\\' or '"', '"', ..] or ['\\', 'n', ..])
                cell.Append(text[++i] == 'n' ? '\n' : '"');
            else if (text[i] == '"')
                break;
            else
                cell.Append(text[i]);
        }
        return i;
    }
}
