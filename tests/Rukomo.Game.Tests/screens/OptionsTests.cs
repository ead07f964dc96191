/*
 * Exercises the options of the title screen: the sound switches, the legal pages, the help and the
 * back key. The browser is a recorder that lists the addresses it is given, or refuses them when a
 * place is set as unopened. Page addresses come from the language texts in the form file#anchor,
 * and the content itself is read to check that the anchors exist.
 */
using static Rukomo.Playtest.TitleSetup;

namespace Rukomo.Game.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void Switched_off_the_game_stays_silent_even_after_a_crash_until_switched_on_again()
    {
        using var diner = Diner.Launch();
        diner.OpenOptions();
        FlipBoth();
        // A kill leaves no time for saving at the end, so each switch must be saved as it is
        // flipped.
        diner.Relaunch(killed: true);
        diner.OpenOptions();
        Assert.Empty(diner.Sounds);
        Assert.Equal("ui/switchOff", Stage.Require(Options + "SECTION_bgm/BUTTON_onOff").Get<Image>().Sprite?.Path);

        FlipBoth();
        // The first tap starts the music but makes no click, as the effects are still off. The
        // second turns them on and is heard itself.
        Assert.Equal(["MAIN", "BUTTON_OK"], diner.Sounds);

        void FlipBoth()
        {
            diner.Tap(Options + "SECTION_bgm/BUTTON_onOff");
            diner.Tap(Options + "SECTION_se/BUTTON_onOff");
        }
    }

    [Fact]
    public void The_small_print_opens_shipped_pages_and_the_commerce_notice_is_for_japan()
    {
        using var diner = Diner.Launch(new() { Culture = "ja-JP" });
        diner.OpenOptions();
        foreach (var button in new[] { "BUTTON_rule", "BUTTON_privacyPolicy", "BUTTON_commerceLaw" })
            diner.Tap(Options + button);
        Assert.Equal(["pages/terms.html#ja", "pages/privacy.html#ja", "pages/commerce.html#ja"], ((BrowserRecorder)App.Platform.Browser).Opened);

        diner.PressBack();
        diner.Tap("BUTTON_language");
        diner.Step();
        diner.Tap("BUTTON_06");
        diner.OpenOptions();
        Assert.False(Stage.Has("BUTTON_commerceLaw"));
        // The German label proves that the language did change, so the missing button is not down
        // to a failed tap.
        Assert.Equal("Musik", Stage.Require(Options + "SECTION_bgm").Below<Label>().Text);
    }

    /// <summary>
    /// The places are only told, not opened. Their length and their mix of separators put the fit
    /// of the banner to the test.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "/home/someone/Games/Rukomo Diner/a folder with a rather long name/content/pages/terms.html")]
    [InlineData("de-DE", @"C:\Users\Someone\AppData\Local\Programs\RukomoDiner\ein-recht-langer-ordnername\content\pages\terms.html")]
    [InlineData("ja-JP", "/home/someone/Games/rukomo/content/pages/terms.html")]
    public void A_page_that_no_browser_opens_is_told_with_where_it_lies_on_a_banner_that_holds_it(string culture, string place)
    {
        using var diner = Diner.Launch(new() { Culture = culture });
        List<LogEntry> log = [];
        diner.Logged = log.Add;
        ((BrowserRecorder)App.Platform.Browser).UnopenedPlace = place;
        diner.OpenOptions();

        diner.Tap(Options + "BUTTON_rule");
        diner.Step();

        var words = Stage.Require("IMAGE_saveWarning").Below<Label>();
        // The whole text has to be there and also fit, so cutting the place short would not pass.
        Assert.Equal((Texts.Get("STR_PAGE_UNOPENED", place), false), (words.Text, words.Overflows));
        Assert.Contains(log, entry => entry.Type == LogType.Warning && entry.Text.Contains(place));
    }

    [Fact]
    public void Every_page_has_every_language()
    {
        using var diner = Diner.Launch();
        foreach (var language in Language.All)
        {
            foreach (var key in new[] { Links.Terms, Links.Privacy, Links.CommerceLaw })
            {
                // For example pages/terms.html#ja splits into the file and the anchor ja, which
                // must stand in that file beside the language tag.
                var address = localizeManager.instance.GetString(language.Id, key).Split('#');
                Assert.Contains($"id=\"{address[1]}\" lang=\"{language.Tag}\"", App.Platform.Content.Read(address[0]));
            }
        }
    }

    [Fact]
    public void Flicks_turn_the_help_both_ways_a_slow_drag_is_a_tap_and_the_last_page_slides_away()
    {
        using var diner = Diner.Launch();
        diner.OpenOptions();
        var help = diner.OpenHelp();
        var (left, right) = (new Vector2(-150, 0), new Vector2(150, 0));

        // There is no page before the first, so a flick to the right leaves it at 0.
        Assert.Equal(0, PageAfter(left, right, frames: 2));
        Assert.Equal(1, PageAfter(right, left, frames: 2));
        Assert.Equal(0, PageAfter(left, right, frames: 2));
        // The same direction as the flick before, but over 20 frames it counts as a tap and so
        // goes forward to 1.
        Assert.Equal(1, PageAfter(left, right, frames: 20));

        // Page 1 is the last, so a tap here ends the help. The wait covers its slide.
        diner.Tap(Vector2.Zero);
        diner.Wait(2);
        Assert.False(help.IsAlive);

        int PageAfter(Vector2 from, Vector2 to, int frames)
        {
            diner.Drag(from, to, frames);
            return help.nowPage;
        }
    }

    [Fact]
    public void The_back_key_closes_one_thing_at_a_time()
    {
        using var diner = Diner.Launch();
        diner.OpenOptions();
        var help = diner.OpenHelp();

        diner.PressBack();
        Assert.Equal((false, true), (help.IsAlive, Stage.Has("Canvas-option")));
        diner.PressBack();
        // The options use up the second press, so no panel for the back key may have come up
        // behind them.
        Assert.False(Stage.Has("Canvas-option") || Stage.Has("BackKeyPanel"));
    }
}
