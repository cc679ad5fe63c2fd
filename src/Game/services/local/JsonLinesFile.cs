using System.Buffers;
using System.Text.Json;

/// <summary>A log of events, one JSON object to a line. A full file replaces the one before it, so two are ever kept.</summary>
public sealed class JsonLinesFile(string path, long sizeCap = 512 * 1024)
{
    public void Append(IEnumerable<EventParameter> heading, IEnumerable<EventParameter> parameters)
    {
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Time.Now);
            Write(json, heading);
            json.WriteStartObject("parameters");
            Write(json, parameters);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        line.Write("\n"u8);

        try
        {
            var file = new FileInfo(path);
            if (!file.Exists)
                file.Directory?.Create();
            else if (file.Length + line.WrittenCount > sizeCap)
                File.Move(path, Path.ChangeExtension(path, ".old.jsonl"), overwrite: true);
            File.AppendAllBytes(path, line.WrittenSpan);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A lost event is no reason to trouble the player.
            Log.Warning($"An event was not written to {path}: {error.Message}");
        }
    }

    private static void Write(Utf8JsonWriter json, IEnumerable<EventParameter> fields)
    {
        foreach (var (name, value) in fields)
            json.WriteString(name, value);
    }
}
