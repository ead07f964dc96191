using static Rukomo.Game.TemplateFontSetting;

namespace Rukomo.Game;

/// <summary>The objects that are there from launch to quit, whatever the scene.</summary>
static class Residents
{
    /// <summary>Latin letters are set a little smaller, since their texts run longer.</summary>
    const float LatinTextScale = 0.94f;

    public static SceneObject[] Build() =>
    [
        new("2DCamera") { new Aspect(), new PerformanceManager(), new DontDestroyOnLoad_GameObject() },
        new("localizeManager") { new localizeManager() },
        new("fontManager") { new fontManager() },
        new("TemplateFontReference") { new TemplateFontReference { isDontDestroyOnLoad = true } },
        new("AtlasManager") { new AtlasManager { isDontDestroyOnLoad = true } },
        new("PrefabFactory") { new PrefabFactory { isDontDestroyOnLoad = true } },
        new("GameConfigParam") { new GameConfigParam { floatParams = [.. TextScales()] } },
        SaveWarningLayout.Banner(),
    ];

    static IEnumerable<GameConfigParam.FLOAT_PARAM> TextScales() =>
        from type in Enum.GetValues<TEXT_TYPE>()
        from language in Language.All
        let key = TuningKey(type, language)
        where key is not null
        select new GameConfigParam.FLOAT_PARAM(key, language.UsesLatinLetters ? LatinTextScale : 1);
}
