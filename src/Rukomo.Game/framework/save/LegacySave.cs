/*
 * Turns the text of an old save file into a table of typed values while it is constructed.
 * ReadFile picks and if need be deciphers the file, the constructor splits the text into entries,
 * and Enter unescapes and parses the fields of each. PlayerPrefs looks in the table when its own
 * store lacks a key.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Rukomo.Game;

/// <summary>The table of an old save file, plain or ciphered. It is read once a run and never written.</summary>
sealed class LegacySave
{
    const string fileName = "PlayerPrefs.txt";
    const string secureFileName = "AdvancedPlayerPrefs.txt";
    const string PARAMETERS_SEPERATOR = ";";
    const string KEY_VALUE_SEPERATOR = ":";
    const int KeyHalfLength = 4;

    public LegacySave()
    {
        var serializedInput = ReadFile(App.Platform);
        // One final line break is cut, else it would cling to the last type name and Parse would
        // not recognise it.
        if (serializedInput.EndsWith('\n'))
            serializedInput = serializedInput[..^(serializedInput.EndsWith("\r\n", StringComparison.Ordinal) ? 2 : 1)];
        // The spaces belong to the separator, so an escaped one inside a value, as in "a \; b",
        // does not split it.
        foreach (var entry in serializedInput.Split($" {PARAMETERS_SEPERATOR} ", StringSplitOptions.RemoveEmptyEntries))
            Enter(entry.Split($" {KEY_VALUE_SEPERATOR} "));
    }

    public Dictionary<string, object?> Table { get; } = [];

    static string ReadFile(Platform platform)
    {
        var folder = platform.DataFolder;
        try
        {
            // The ciphered file goes first, but only if the settings hold its key text. A failure
            // in either file ends in the empty text and so in an empty table.
            if (folder.Exists(secureFileName) && platform.Settings["legacyKeyText"] is { } keyText)
                return Decipher(Text(folder.Read(secureFileName)), keyText, platform.Settings["deviceId"] ?? platform.DeviceId);
            return folder.Exists(fileName) ? Text(folder.Read(fileName)) : "";
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or FormatException or CryptographicException or ArgumentException)
        {
            Log.Warning($"古いセーブファイルを読めませんでした。({exception.GetType().Name})");
            return "";
        }
    }

    static string Decipher(string base64, string keyText, string deviceId)
    {
        // DES takes exactly eight bytes, so the key text must supply four beside the four from the
        // device ID. The same bytes are the initialisation vector. A wrong length throws, which
        // ReadFile catches.
        var bytes = Encoding.ASCII.GetBytes(keyText + deviceId[..KeyHalfLength]);
        using var cipher = DES.Create();
        cipher.Key = bytes;
        return base64.Length == 0 ? "" : Text(cipher.DecryptCbc(Convert.FromBase64String(base64), iv: bytes));
    }

    /// <summary>
    /// GetString keeps a byte order mark, which would otherwise become part of the first key.
    /// </summary>
    static string Text(byte[] bytes) => Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');

    static string Unescape(string text) =>
        text.Replace("\\" + PARAMETERS_SEPERATOR, PARAMETERS_SEPERATOR)
            .Replace("\\" + KEY_VALUE_SEPERATOR, KEY_VALUE_SEPERATOR).Replace("\\\\", "\\");

    /// <summary>
    /// A null result is still entered under its key, so HasKey finds the key while the getters
    /// answer their fallback.
    /// </summary>
    static object? Parse(string text, string typeName)
    {
        switch (typeName)
        {
            case "System.String": return text;
            case "System.Int32": return SavedNumber.Parse<int>(text, NumberStyles.Integer);
            case "System.Int64": return SavedNumber.Parse<long>(text, NumberStyles.Integer);
            case "System.Single": return SavedNumber.Parse<float>(text, NumberStyles.Float);
            case "System.Boolean": return bool.TryParse(text, out var flag) ? flag : null;
            default:
                Log.Info("Unsupported type: " + typeName);
                return null;
        }
    }

    void Enter(string[] fields)
    {
        if (fields.Length > 3)
            Log.Warning($"PlayerPrefs::Deserialize() parameterContent has {fields.Length} elements");
        // Fields beyond the third are ignored, an entry with fewer than three is dropped, and the
        // first of two equal keys stays.
        if (fields is [var key, var value, var typeName, ..])
            Table.TryAdd(Unescape(key), Parse(Unescape(value), typeName));
    }
}
