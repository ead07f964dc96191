using System.Text.Json;

namespace Rukomo.Engine;

/// <summary>The build's optional settings: texts by name, from a JSON object in the data folder.</summary>
public sealed class Settings(IReadOnlyDictionary<string, string> values)
{
    public const string FileName = "settings.json";

    /// <summary>The setting of that name; null when it is absent or empty.</summary>
    public string? this[string name] => values.GetValueOrDefault(name) is { Length: > 0 } value ? value : null;

    /// <summary>Reads the settings; a file that cannot be read is reported and counts as empty.</summary>
    public static Settings Load(IFolder folder, Action<string> complain)
    {
        Dictionary<string, string> values = [];
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(folder.Exists(FileName) ? folder.Read(FileName) : "{}"u8.ToArray()));
            foreach (var entry in document.RootElement.EnumerateObject().Where(entry => entry.Value.ValueKind == JsonValueKind.String))
                values[entry.Name] = entry.Value.GetString()!;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            complain($"{FileName} is not a readable JSON object and is ignored.");
        }
        return new Settings(values);
    }
}
