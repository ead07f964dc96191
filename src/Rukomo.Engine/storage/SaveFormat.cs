/*
 * Turns a dictionary of mixed values into indented JSON and back, sorting values into sections by
 * their runtime type. Write passes over the dictionary once per section, and a value of another
 * type lands in none. Read puts the sections back into one dictionary and sets damage apart by
 * degree: a bad entry is dropped, a section that is no object is named as spoilt, and a file that
 * does not parse gives null.
 */
using System.Text.Json;

namespace Rukomo.Engine;

/// <summary>The JSON form of the store: {"ints": {...}, "floats": {...}, "strings": {...}}.</summary>
static class SaveFormat
{
    const string Ints = "ints";
    const string Floats = "floats";
    const string Strings = "strings";

    static readonly JsonWriterOptions Readable = new() { Indented = true, NewLine = "\n" };

    public static byte[] Write(Dictionary<string, object> values)
    {
        using var stream = new MemoryStream();
        // The writer is disposed before the stream is read, since that flushes what it still
        // buffers.
        using (var json = new Utf8JsonWriter(stream, Readable))
        {
            json.WriteStartObject();
            WriteSection<int>(json, Ints, values, json.WriteNumber);
            // The JSON writer throws on NaN and infinities, so these are stored as 0.
            WriteSection<float>(json, Floats, values, (key, value) => json.WriteNumber(key, float.IsFinite(value) ? value : 0));
            WriteSection<string>(json, Strings, values, json.WriteString);
            json.WriteEndObject();
        }
        return stream.ToArray();
    }

    /// <summary>
    /// The values in a file, less any that are spoilt, and the sections that are there but no object; null when the file
    /// is no save at all.
    /// </summary>
    public static SavedFile? Read(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            // Throws InvalidOperationException when the root is no object, which ends in null
            // below.
            var sections = document.RootElement.EnumerateObject().Where(section => section.Name is Ints or Floats or Strings).ToList();
            Dictionary<string, object> values = [];
            sections.Where(IsIntact).ToList().ForEach(section => ReadSection(section, values));
            HashSet<string> spoilt = [.. sections.Where(section => !IsIntact(section)).Select(section => section.Name)];
            // With "ints" an array and "floats" an object, 2 > 1 gives a result that names "ints"
            // as spoilt; "{}" gives 0 > 0 and so null.
            return sections.Count > spoilt.Count ? new(values, spoilt) : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }

        static bool IsIntact(JsonProperty section) => section.Value.ValueKind == JsonValueKind.Object;
    }

    /// <summary>Whether a value belongs in the section of that name.</summary>
    public static bool IsIn(string section, object value) => section switch
    {
        Ints => value is int,
        Floats => value is float,
        _ => value is string,
    };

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

    static void ReadSection(JsonProperty section, Dictionary<string, object> values)
    {
        foreach (var entry in section.Value.EnumerateObject())
        {
            try
            {
                // Of two entries with one key the later wins, across sections too, as they share
                // the dictionary.
                if (ReadValue(section.Name, entry.Value) is { } value)
                    values[entry.Name] = value;
            }
            catch (InvalidOperationException)
            {
                // The key or the text is not valid Unicode, which costs this entry only.
            }
        }
    }

    /// <summary>
    /// Null means that the entry is dropped: 1.5 or 3000000000 in "ints", 1e39 in "floats", or a
    /// number in "strings".
    /// </summary>
    static object? ReadValue(string section, JsonElement value) => (section, value.ValueKind) switch
    {
        (Ints, JsonValueKind.Number) when value.TryGetInt32(out var whole) => whole,
        (Floats, JsonValueKind.Number) when value.TryGetSingle(out var real) && float.IsFinite(real) => real,
        (Strings, JsonValueKind.String) => value.GetString(),
        _ => null,
    };
}
