using static Rukomo.Game.localizeManager;

namespace Rukomo.Game;

/// <summary>The window in which the player picks a language.</summary>
public sealed class languageOptionViewObserver : Component
{
    /// <summary>The languages of BUTTON_01, BUTTON_02 and so on.</summary>
    public static IReadOnlyList<LANGUAGE> Choices { get; } =
        [LANGUAGE.JPN, LANGUAGE.ENG, LANGUAGE.CHN, LANGUAGE.TWN, LANGUAGE.KOR, LANGUAGE.GER, LANGUAGE.IND];

    static IEnumerable<LocalizeImage> refreshList => Stage.Roots.SelectMany(root => root.AllBelow<LocalizeImage>());
    static IEnumerable<TemplateFontSetting> textList => Stage.Roots.SelectMany(root => root.AllBelow<TemplateFontSetting>());

    SceneObject Window => Object.Parent!;

    public static string ButtonName(int index) => $"BUTTON_{index + 1:D2}";

    protected override void OnEnabled()
    {
        foreach (var (index, language) in Choices.Index())
            Button(ButtonName(index)).Object["IMAGE_chosen"].Show(language == localizeManager.instance.currentLanguage);
    }

    protected override void OnStart()
    {
        foreach (var (index, language) in Choices.Index())
            Button(ButtonName(index)).Tapped = () => Choose(language);
        Button("BUTTON_close").Tapped = Close;
    }

    protected override void OnFrame()
    {
        if (Input.BackReleased)
            Close();
    }

    Button Button(string name) => Window["DocumentRoot/" + name].Get<Button>();

    void Choose(LANGUAGE language)
    {
        localizeManager.instance.currentLanguage = language;
        foreach (var picture in refreshList)
            picture.Refresh();
        foreach (var text in textList)
            text.Refresh();
        Close();
    }

    void Close()
    {
        PlayerPrefs.SetInt(LanguageKey, (int)localizeManager.instance.currentLanguage);
        PlayerPrefs.Flush();
        Sound.Play(SE.BUTTON_OK);
        Window.Hide();
    }
}
