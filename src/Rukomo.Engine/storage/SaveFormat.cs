using System.Text.Json;

namespace Rukomo.Engine;

/// <summary>The JSON form of the store: {"ints": {...}, "floats": {...}, "strings": {...}}.</summary>
static class SaveFormat
{
    static readonly JsonWriterOptions Readable = new() { Indented = true, NewLine = "\n" };

    public static byte[] Write(Dictionary<string, object> values)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, Readable))
        {
            json.WriteStartObject();
            WriteSection<int>(json, "ints", values, json.WriteNumber);
            WriteSection<float>(json, "floats", values, (key, value) => json.WriteNumber(key, float.IsFinite(value) ? value : 0));
            WriteSection<string>(json, "strings", values, json.WriteString);
            json.WriteEndObject();
        }
        return stream.ToArray();
    }

    /// <summary>The values in a file, less any of the wrong type; null when the file is no save at all.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            Dictionary<string, object> values = [];
            ReadSection(document, "ints", values, one => one.ValueKind == JsonValueKind.Number && one.TryGetInt32(out var number) ? number : null);
            ReadSection(document, "floats", values, one => one.ValueKind == JsonValueKind.Number && float.IsFinite(one.GetSingle()) ? one.GetSingle() : null);
            ReadSection(document, "strings", values, one => one.ValueKind == JsonValueKind.String ? one.GetString() : null);
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }

    static void WriteSection<T>(Utf8JsonWriter json, string name, Dictionary<string, object> values, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in values)
        {
            if (value is T typed)
                write(key, typed);
        }
        json.WriteEndObject();
    }

    static void ReadSection(JsonDocument document, string name, Dictionary<string, object> values, Func<JsonElement, object?> read)
    {
        foreach (var entry in document.RootElement.GetProperty(name).EnumerateObject())
        {
            if (read(entry.Value) is { } value)
                values[entry.Name] = value;
        }
    }
}
