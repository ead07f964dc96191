using System.Globalization;

namespace Rukomo.Game;

/// <summary>
/// The game's save store. Reads fall back on the old save file's table; writes never reach it.
/// A stored value that does not parse costs that value only: its getter answers the fallback.
/// </summary>
public static class PlayerPrefs
{
    static KeyValueStore Store => App.Platform.Store;
    static Dictionary<string, object?> playerPrefsHashtable => PerRun<LegacySave>.Value.Table;

    public static bool HasKey(string key) => Store.Has(key) || playerPrefsHashtable.ContainsKey(key);

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void Flush() => Store.Flush();

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetBool(string key, bool value) => SetString(key, value.ToString());

    public static void SetEnum<T>(string key, T value) where T : struct, Enum => SetString(key, value.ToString());

    public static void SetDouble(string key, double value) => SetString(key, value.ToString(App.Platform.Culture));

    public static void SetLong(string key, long value) => SetString(key, value.ToString(App.Platform.Culture));

    public static int GetInt(string key) => Read(key) as int? ?? 0;

    public static float GetFloat(string key) => Read(key) as float? ?? 0;

    public static string? GetString(string key) =>
        Store.Has(key) ? Store.Get(key) as string : Read(key) is { } old ? Convert.ToString(old, App.Platform.Culture) : null;

    /// <summary>A default that was handed out counts as the key's value for the rest of the run.</summary>
    public static int GetInt(string key, int defaultValue) => ReadOrEnter(key, defaultValue) as int? ?? defaultValue;

    public static float GetFloat(string key, float defaultValue) => ReadOrEnter(key, defaultValue) as float? ?? defaultValue;

    public static string GetString(string key, string defaultValue)
    {
        ReadOrEnter(key, defaultValue);
        return GetString(key) ?? defaultValue;
    }

    public static bool GetBool(string key, bool fallback = false) => bool.TryParse(GetString(key), out var value) ? value : fallback;

    public static T GetEnum<T>(string key, T fallback = default) where T : struct, Enum =>
        Enum.TryParse<T>(GetString(key), out var value) && Enum.IsDefined(value) ? value : fallback;

    public static double GetDouble(string key, double fallback = 0) => SavedNumber.Parse<double>(GetString(key), NumberStyles.Float) ?? fallback;

    public static long GetLong(string key, long fallback = 0) => SavedNumber.Parse<long>(GetString(key), NumberStyles.Integer) ?? fallback;

    /// <summary>The stored whole number if there is one and it lies in range, else the fallback.</summary>
    public static int GetIntWithin(string key, int min, int max, int fallback) =>
        Read(key) is int value && value >= min && value <= max ? value : fallback;

    static object? Read(string key) => Store.Get(key) ?? playerPrefsHashtable.GetValueOrDefault(key);

    static object? ReadOrEnter(string key, object defaultValue)
    {
        if (!Store.Has(key))
            playerPrefsHashtable.TryAdd(key, defaultValue);
        return Read(key);
    }
}
