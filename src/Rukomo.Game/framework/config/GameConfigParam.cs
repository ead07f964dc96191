namespace Rukomo.Game;

/// <summary>Adds tuning values to the <see cref="GameConfig"/>, which it makes if there is none.</summary>
public sealed class GameConfigParam : Component
{
    public required IReadOnlyList<FLOAT_PARAM> floatParams { get; init; }

    protected override void OnCreated()
    {
        if (!Stage.Has("GameConfig"))
            Stage.Add(new SceneObject("GameConfig") { new GameConfig { isDontDestroyOnLoad = true } });
        foreach (var (key, value) in floatParams)
            GameConfig.instance.AddValue(key, value);
    }

    public sealed record FLOAT_PARAM(string key, float value);
}
