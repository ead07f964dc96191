/*
 * Checks single-instance objects, the lookup of managers, the sound channels and the language
 * templates, all inside a launched diner. xUnit builds the class anew for each test, so each one
 * gets its own diner from the field initializer and gives it back in Dispose. The launch has to
 * come first, because the tests then work on state reached through Stage, App and scriptManager.
 */
namespace Rukomo.Game.Tests;

public sealed class ManagerTests : IDisposable
{
    readonly Diner diner = Diner.Launch();

    /// <summary>
    /// The query runs anew each time it is read, so it shows the voices that are sounding at that
    /// moment.
    /// </summary>
    IEnumerable<Voice> Sounding => ((SoundRecorder)App.Platform.Sound).Voices.Where(voice => !voice.IsStopped);

    public void Dispose() => diner.Dispose();

    [Fact]
    public void A_second_singleton_wakes_and_removes_only_itself_and_a_lost_one_is_found_again()
    {
        var (first, second) = (new Only(), new Only());
        Stage.Add(new SceneObject("first") { first });
        var spare = Stage.Add(new SceneObject("second") { second });
        diner.Step();
        // Only the second component goes: it was woken once and no longer exists, while the object
        // that carried it stays.
        Assert.Equal((first, 1, false, true), (Only.instance, second.Wakings, second.Exists(), spare.Exists()));

        first.Object.DestroyNow();
        Assert.Null(Only.instanceOrNone);
        // The object that outlived its first component can carry a new one, which becomes the
        // instance now that the place is free.
        Assert.Same(spare.Add(new Only()), Only.instance);
    }

    [Fact]
    public void A_missing_manager_is_logged_each_time_it_is_asked_for()
    {
        List<string> logged = [];
        diner.Logged = entry => logged.Add(entry.Text);
        // The right side of ?? runs only when the left is null, so two log entries prove two
        // separate lookups.
        Assert.Null(scriptManager.timeManagerScript ?? scriptManager.timeManagerScript);
        Assert.Equal(["timeManagerが見つかりません。", "timeManagerが見つかりません。"], logged);
    }

    [Fact]
    public void Effects_go_round_eight_channels_and_switching_them_off_holds_the_ring()
    {
        var sound = scriptManager.soundManagerScript;
        // Turn 4 is silent, which leaves nine sounds on eight channels, so the ninth shares the
        // first one's channel. Had the silent turn moved the ring on, the ninth would sit on the
        // second channel.
        for (var i = 0; i < 10; i++)
        {
            sound.SetSEMode(i != 4);
            sound.PlaySE(SoundManager.SE.COIN);
        }
        var channels = Sounding.Select(voice => voice.Channel).ToList();
        Assert.Equal((9, 8, channels[0]), (channels.Count, channels.Distinct().Count(), channels[8]));
    }

    [Fact]
    public void The_ending_music_cross_fades_and_switching_music_back_on_brings_only_the_main_tune()
    {
        var sound = scriptManager.soundManagerScript;
        IEnumerable<(string, float)> Music() => Sounding.Where(voice => voice.Loops).Select(voice => (voice.Clip, voice.Channel.Volume));
        diner.Wait(4);
        sound.PlayBGM(SoundManager.BGM.MAIN, isLoop: true);
        sound.PlayEndingBGM(SoundManager.BGM.ENDING, isLoop: true);
        diner.Wait(2.1);
        // The faded tune still sounds, at volume 0, and so stays in the list.
        Assert.Equal([("music/MAIN", 0), ("music/ENDING", 1)], Music());

        sound.OffBGM();
        sound.PlayBGM(SoundManager.BGM.FEVER, isLoop: true);
        // A tune asked for while music is off makes no sound but is remembered: OnBGM starts
        // FEVER, and neither MAIN nor ENDING returns.
        Assert.Empty(Music());
        sound.OnBGM();
        Assert.Equal([("music/FEVER", 1)], Music());
    }

    [Theory]
    [InlineData(localizeManager.LANGUAGE.JPN, 30, 1f, "ことば")]
    [InlineData(localizeManager.LANGUAGE.GER, 28, 0.94f, "Sprache")]
    public void A_template_text_is_translated_and_scaled_for_its_language(localizeManager.LANGUAGE language, int size, float spacing, string text)
    {
        localizeManager.instance.SetLanguage(language);
        Stage.Add(new SceneObject("later") { new GameConfigParam { floatParams = [new("STORY_DE", 0.1f)] } });
        var label = new Label("STR_LANGUAGE");
        var setting =
            new TemplateFontSetting { sizeType = TemplateFontParameter.FontSizeType.Large, type = TemplateFontSetting.TEXT_TYPE.STORY_TEXT };
        Stage.Add(new SceneObject("text") { label, setting });
        diner.Step();
        Assert.Equal((size, spacing, text), (label.FontSize, label.LineSpacing, label.Text));
    }

    sealed class Only : UniqueObject<Only>
    {
        public int Wakings { get; private set; }

        protected override void OnAwake() => Wakings++;
    }
}
