/*
 * Checks how the language is picked from the device, changed in the language window and kept
 * afterwards. The last test compares two whole runs: one started in German, and one started in
 * Japanese and then switched. Texts are matched by the path of their object, so both runs must
 * build the same tree.
 */
namespace Rukomo.Game.Tests;

public sealed class LanguageWindowTests
{
    /// <summary>
    /// The script decides before the region, so zh-Hans-HK gives CN in spite of Hong Kong. A region
    /// that is not listed falls back on the language, as de-AT gives DE, and an unsupported
    /// language such as French gives EN.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", "JP")]
    [InlineData("zh-CN", "CN")]
    [InlineData("zh-TW", "TW")]
    [InlineData("zh-Hans-HK", "CN")]
    [InlineData("ko-KR", "KR")]
    [InlineData("de-AT", "DE")]
    [InlineData("id-ID", "ID")]
    [InlineData("fr-FR", "EN")]
    public void A_first_start_speaks_the_language_of_the_device_and_saves_nothing(string culture, string code)
    {
        using var diner = Diner.Launch(new() { Culture = culture });
        Assert.Equal(code, localizeManager.instance.GetLanguageCode());
        Assert.False(PlayerPrefs.HasKey("language"));
    }

    [Fact]
    public void A_chosen_language_changes_texts_and_pictures_at_once_and_outlasts_a_crash()
    {
        using var diner = Diner.Launch(new() { Culture = "ja-JP" });
        var window = Stage.Wired("Canvas-language");
        window.Show();
        diner.Wait(4);

        diner.Tap("Canvas-language/DocumentRoot/BUTTON_06");

        Assert.False(window.IsShown);
        Assert.Equal("Sprache", window["DocumentRoot/SECTION_heading"].Below<Label>().Text);
        Assert.Contains(Stage.Require("Canvas-title").AllBelow<Image>(), image => image.Sprite?.Path == "DE/title_DE");
        // Killed without an orderly end, so the choice must have been saved when it was made.
        diner.Relaunch(killed: true);
        Assert.Equal(localizeManager.LANGUAGE.GER, localizeManager.instance.currentLanguage);
    }

    [Fact]
    public void A_chosen_language_reaches_every_text_of_the_title_and_its_windows_as_a_start_in_it_would()
    {
        Dictionary<string, string> expected;
        // Closed before the next launch, as the game keeps its managers in static instances.
        using (var german = Diner.Launch(new() { Culture = "de-DE" }))
            expected = TextsOnShow(german);

        using var diner = Diner.Launch(new() { Culture = "ja-JP" });
        var before = TextsOnShow(diner);
        diner.Tap("BUTTON_language");
        diner.Step();
        diner.Tap("Canvas-language/DocumentRoot/BUTTON_06");

        Assert.Equal(expected, TextsOnShow(diner));
        // Guards the comparison above, which would prove little if the texts read alike in both
        // languages.
        Assert.True(expected.Count(text => before[text.Key] != text.Value) > 10);
    }

    /// <summary>Every text shown on the title with its options open, and then with the language window open.</summary>
    static Dictionary<string, string> TextsOnShow(Diner diner)
    {
        diner.OpenOptions();
        var texts = Shown();
        diner.PressBack();
        diner.Tap("BUTTON_language");
        diner.Step();
        foreach (var (path, text) in Shown())
            texts[path] = text;
        diner.PressBack();
        return texts;

        // ToDictionary throws on a repeated key, so no two active labels may share a path.
        static Dictionary<string, string> Shown() =>
            (from canvas in new[] { "Canvas-title", "Canvas-option", "Canvas-language" }
             from label in Stage.Wired(canvas).AllBelow<Label>()
             where label.Object.IsActive
             select label).ToDictionary(label => label.Object.Path, label => label.Text);
    }
}
