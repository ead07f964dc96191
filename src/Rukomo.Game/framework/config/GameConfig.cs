namespace Rukomo.Game;

/// <summary>Named tuning values.</summary>
public sealed class GameConfig : UniqueObject<GameConfig>
{
    readonly Dictionary<string, float> floatConfig = [];

    /// <summary>A key that is already there keeps its first value.</summary>
    public void AddValue(string key, float value) => floatConfig.TryAdd(key, value);

    /// <summary>The values are all scale factors, so a missing one is 1.</summary>
    public void GetValue(string key, out float value) => value = floatConfig.GetValueOrDefault(key, 1);
}
