using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Valdrun.Engine;

/// <summary>
/// Typed values by key, kept as one JSON object. A record is stored by its public fields, and the caller always
/// names the type. Saving changes memory; <see cref="Commit"/> hands all changes to the file as one snapshot.
/// </summary>
public sealed class KeyValueStore
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    private readonly OrderedDictionary<string, byte[]> values = [];
    private readonly SafeFile file;
    private bool changed;

    public KeyValueStore(SafeFile file)
    {
        this.file = file;
        file.Read(TryParse);
    }

    public IEnumerable<string> Keys => values.Keys;

    public bool KeyExists(string key) => values.ContainsKey(key);

    /// <summary>The stored value, or <paramref name="fallback"/> itself if there is none or it can't be read.</summary>
    /// <param name="isSound">Tells a value that reads well but makes no sense, which counts as unreadable.</param>
    /// <param name="mend">Corrects a sound record in place. If it changes anything, the file counts as damaged.</param>
    public T Load<T>(string key, T fallback, Func<T, bool>? isSound = null, Action<T>? mend = null)
    {
        if (!values.TryGetValue(key, out var json))
            return fallback;
        if (TryRead<T>(json) is (true, { } value) && (isSound?.Invoke(value) ?? true))
            return mend is null ? value : Mended(key, value, mend);
        // Left in the file, the value would be reported and copied again at every start.
        if (file.KeepCopy($"The saved value \"{key}\" could not be read and starts afresh"))
            DeleteKey(key);
        return fallback;
    }

    public void Save<T>(string key, T value)
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(value, Format);
        if (values.TryGetValue(key, out var old) && old.AsSpan().SequenceEqual(json))
            return;
        values[key] = json;
        changed = true;
    }

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void Commit()
    {
        if (!changed)
            return;
        changed = false;
        var snapshot = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(snapshot, new() { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, json) in values)
            {
                writer.WritePropertyName(key);
                writer.WriteRawValue(json, skipInputValidation: true);
            }
            writer.WriteEndObject();
        }
        file.WriteSoon(snapshot.WrittenMemory);
    }

    /// <summary>Commits, and returns when the file is written.</summary>
    public void Flush()
    {
        Commit();
        file.Flush();
    }

    private static (bool Read, T? Value) TryRead<T>(byte[] json)
    {
        try
        {
            return (true, JsonSerializer.Deserialize<T>(json, Format));
        }
        catch (JsonException)
        {
            return default;
        }
    }

    private T Mended<T>(string key, T value, Action<T> mend)
    {
        var before = JsonSerializer.SerializeToUtf8Bytes(value, Format);
        mend(value);
        if (
            !JsonSerializer.SerializeToUtf8Bytes(value, Format).SequenceEqual(before)
            && file.KeepCopy($"The saved value \"{key}\" was out of range and has been corrected")
        )
            Save(key, value);
        return value;
    }

    private bool TryParse(byte[] content)
    {
        try
        {
            using var document = JsonDocument.Parse(content);
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = System.Text.Encoding.UTF8.GetBytes(entry.Value.GetRawText());
            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            values.Clear();
            return false;
        }
    }
}
