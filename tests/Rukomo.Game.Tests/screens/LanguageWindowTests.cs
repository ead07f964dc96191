namespace Rukomo.Game.Tests;

public sealed class LanguageWindowTests
{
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
        diner.Relaunch(killed: true);
        Assert.Equal(localizeManager.LANGUAGE.GER, localizeManager.instance.currentLanguage);
    }
}
