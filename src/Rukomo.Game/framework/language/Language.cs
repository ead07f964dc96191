using System.Globalization;
using static Rukomo.Game.localizeManager;

namespace Rukomo.Game;

/// <summary>One of the seven languages: its code in paths and keys, its tag for fonts, its own name and its column of texts.</summary>
public sealed record Language(LANGUAGE Id, string Code, string Tag, string OwnName, Func<Entity_LocalizeTop.Param, string> Column)
{
    /// <summary>In the order of <see cref="LANGUAGE"/>.</summary>
    public static IReadOnlyList<Language> All { get; } =
    [
        new(LANGUAGE.JPN, "JP", "ja", "日本語", row => row.JPN),
        new(LANGUAGE.CHN, "CN", "zh-Hans", "简体中文", row => row.CHN),
        new(LANGUAGE.TWN, "TW", "zh-Hant", "繁體中文", row => row.TWN),
        new(LANGUAGE.ENG, "EN", "en", "English", row => row.ENG),
        new(LANGUAGE.KOR, "KR", "ko", "한국어", row => row.KOR),
        new(LANGUAGE.GER, "DE", "de", "Deutsch", row => row.GER),
        new(LANGUAGE.IND, "ID", "id", "Bahasa Indonesia", row => row.IND),
    ];

    public static Language Current => Of(localizeManager.instance.currentLanguage);

    /// <summary>Its texts run longer than those written in characters or syllables.</summary>
    public bool UsesLatinLetters => Id is LANGUAGE.ENG or LANGUAGE.GER or LANGUAGE.IND;

    public static Language Of(LANGUAGE id) => All[(int)id];

    /// <summary>The language for a device set to that culture.</summary>
    public static Language Of(CultureInfo culture)
    {
        var parts = culture.Name.Split('-');
        if (parts[0] != "zh")
            return All.FirstOrDefault(language => language.Tag == parts[0]) ?? Of(LANGUAGE.ENG);
        return Of(!parts.Contains("Hans") && parts.Any(part => part is "Hant" or "TW" or "HK" or "MO") ? LANGUAGE.TWN : LANGUAGE.CHN);
    }

    /// <summary>Where this language's version of a lettered picture is.</summary>
    public string PicturePath(string baseName) => $"{Code}/{baseName}_{Code}";
}
