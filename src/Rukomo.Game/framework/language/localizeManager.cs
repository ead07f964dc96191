/*
 * Indexes the localisation table by row ID in OnAwake and settles the starting language there.
 * GetString then finds a key's row and lets the Language record pick the column.
 */
namespace Rukomo.Game;

/// <summary>Holds every text by key in the seven languages, and knows which the player reads.</summary>
public sealed class localizeManager : UniqueObject<localizeManager>
{
    public const string LanguageKey = "language";

    readonly Dictionary<string, Entity_LocalizeTop.Param> dic = [];

    public enum LANGUAGE { JPN, CHN, TWN, ENG, KOR, GER, IND, MAX }

    public LANGUAGE currentLanguage
    {
        get;
        set
        {
            field = value;
            // A duplicate manager still runs OnAwake after it is told to remove itself, so only
            // the live instance may set the display's language. MAX is stored but has no Language
            // to look up.
            if (instance == this && IsKnown(value))
                App.Display.Language = Language.Of(value).Tag;
        }
    }

    public string GetString(string key) => GetString(currentLanguage, key);

    /// <summary>A key that the table lacks is reported, and stands for its own text.</summary>
    public string GetString(LANGUAGE language, string key)
    {
        if (dic.TryGetValue(key, out var row))
            return Language.Of(language).Column(row);
        Log.Error($"テキストが見つかりません : {key}");
        return key;
    }

    public string GetLanguageCode() => IsKnown(currentLanguage) ? Language.Of(currentLanguage).Code : "";

    public void SetLanguage(LANGUAGE language) => currentLanguage = language;

    public float GetFontWidth() => 23;

    protected override void OnAwake()
    {
        Object.KeepAcrossScenes();
        // The first row of a repeated ID wins; Add would throw.
        foreach (var row in Tables.Current.localizeText.param)
            dic.TryAdd(row.ID, row);
        var devices = Language.Of(App.Platform.Culture).Id;
        // Only a saved 0 to 6 counts; a saved 7, for instance, gives the device's language.
        currentLanguage = (LANGUAGE)PlayerPrefs.GetIntWithin(LanguageKey, 0, (int)LANGUAGE.MAX - 1, (int)devices);
    }

    static bool IsKnown(LANGUAGE language) => language is >= 0 and < LANGUAGE.MAX;
}
