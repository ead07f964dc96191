/*
 * Checks the banner that tells of failed saves and of pages that no browser opened. Both messages
 * share one label, but each runs out by itself, a save failure after about 6 seconds and a page
 * after about 15. Saves are made to fail by a FullFolder or a blocked disk folder, and
 * UnopenedPlace must name the page before its button is tapped. The timed tests read diner.Played
 * and look shortly before and after a limit.
 */
using static Rukomo.Playtest.TitleSetup;

namespace Rukomo.Game.Tests;

public sealed class SaveWarningTests
{
    const string Place = "/home/someone/rukomo/content/pages/terms.html";

    // Where the pages lie when the game is installed deep under a home folder with a long name, and when its archive has been
    // unpacked where it was downloaded, again and again into the folder that the last unpacking made.
    const string LinuxPages = "/home/alexandra-konstantinopoulou/.local/share/games/rukomo-diner/installed/versions/1.0.0-x64/content/pages/";
    const string WindowsPages = @"C:\Users\Alexandra.Konstantinopoulou\AppData\Local\Programs\Rukomo Diner\installed\versions\1.0.0-x64\content\pages\";
    const string Unpacked = "rukomo-diner-1.0.0-linux-x64-with-every-episode";
    const string UnpackedPages = $"/home/alexandra-konstantinopoulou/Downloads/games to try this winter/{Unpacked}/{Unpacked}/{Unpacked}/{Unpacked}/content/pages/";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_save_failure_is_told_for_its_whole_time_beside_a_page_that_no_browser_opens(bool saveFailsFirst)
    {
        using var diner = Diner.Launch(new() { DataFolder = new FullFolder() });
        ((BrowserRecorder)App.Platform.Browser).UnopenedPlace = Place;
        diner.OpenOptions();
        var words = Stage.Require("IMAGE_saveWarning").Below<Label>();
        var (saveFailed, pageUnopened) = (Texts.Get("STR_SAVE_FAILED"), Texts.Get("STR_PAGE_UNOPENED", Place));

        // The 0 only fills the variable: when the page comes first, the save fails after the tap
        // and sets the time then.
        var savedAt = saveFailsFirst ? FailToSave() : 0;
        diner.Wait(1);
        diner.Tap(Options + "BUTTON_rule");
        diner.Step();
        var openedAt = Now();
        savedAt = saveFailsFirst ? savedAt : FailToSave();

        Assert.Equal((true, true, false), (words.Text.Contains(saveFailed), words.Text.Contains(pageUnopened), words.Overflows));
        // Each limit is tested 0.2 seconds to either side. A failure at second 10 must still be
        // told at 15.8 and be gone at 16.2, whatever time the page has left.
        WaitTill(savedAt + 5.8);
        Assert.Equal((true, true), (words.Object.IsActive, words.Text.Contains(saveFailed)));
        WaitTill(savedAt + 6.2);
        // The whole text is compared, so nothing of the save failure, not even the gap between the
        // messages, may be left over.
        Assert.Equal(pageUnopened, words.Text);
        WaitTill(openedAt + 14.8);
        Assert.True(words.Object.IsActive);
        WaitTill(openedAt + 15.2);
        Assert.False(words.Object.IsActive);

        double FailToSave()
        {
            // The number goes up by one each time, so the flush has a changed value to write.
            PlayerPrefs.SetInt("k", PlayerPrefs.GetInt("k") + 1);
            PlayerPrefs.Flush();
            return Now();
        }

        double Now() => diner.Played.TotalSeconds;

        // Takes a moment on the played clock, not a length, so the calls must come in rising
        // order.
        void WaitTill(double time) => diner.Wait(time - Now());
    }

    [Fact]
    public void A_save_that_fails_as_the_diner_opens_is_told_for_its_whole_time()
    {
        // This test needs a real folder, because a directory lying in the way of the save file is
        // what makes the save fail.
        var folder = Directory.CreateTempSubdirectory("rukomo-blocked-").FullName;
        try
        {
            using var diner = Diner.Open(options: new() { DataFolder = new DiskFolder(folder) });
            diner.Wait(5);
            diner.World.Quit();

            // A folder where each save is first written blocks every save. Away past the end of the day, a customer comes in
            // as the diner opens, and the game saves then.
            Directory.CreateDirectory(Path.Combine(folder, "save.tmp"));
            diner.Relaunch(TimeSpan.FromMinutes(11), killed: true);
            var failedAt = new List<double>();
            // The handler is added after the relaunch, to the store then in use, and before the
            // diner is entered, so that the first failure is not missed.
            App.Platform.Store.FlushFailed += _ => failedAt.Add(diner.Played.TotalSeconds);
            diner.EnterFromTitle();
            var openedAt = diner.Played.TotalSeconds;
            var words = Stage.First<SaveWarning>()!.Banner.Below<Label>();
            // The lines below read failedAt[0], so at least one failure must have come in by then.
            diner.WaitUntil(() => failedAt.Count > 0, 1);

            // Looks every half second, so a banner that vanished early or took on other words
            // would be caught.
            for (; diner.Played.TotalSeconds < failedAt[0] + 5.8; diner.Wait(0.5))
                Assert.Equal((true, Texts.Get("STR_SAVE_FAILED")), (words.Object.IsActive, words.Text));
            // Shows that the failure really fell within half a second of the opening and did not
            // come from some later save.
            Assert.InRange(failedAt[0] - openedAt, 0, 0.5);
        }
        finally
        {
            // Runs even when a check fails. The diner is declared inside the try block, so it is
            // disposed before its folder is deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("ja-JP", LinuxPages, true)]
    [InlineData("ja-JP", WindowsPages, false)]
    [InlineData("de-DE", WindowsPages, true)]
    [InlineData("de-DE", LinuxPages, false)]
    [InlineData("ja-JP", UnpackedPages, true)]
    [InlineData("de-DE", UnpackedPages, false)]
    public void Of_pages_pressed_one_after_another_only_the_last_joins_a_save_failure_on_a_banner_within_the_screen(
        string culture, string pages, bool saveFailsFirst)
    {
        using var diner = Diner.Launch(new() { Culture = culture, DataFolder = new FullFolder() });
        diner.OpenOptions();
        var banner = Stage.First<SaveWarning>()!.Banner;
        var words = banner.Below<Label>();
        // Lets anything already on the banner run out, so that the texts compared below hold only
        // what this test causes.
        diner.WaitUntil(() => !banner.IsActive, 10);
        var saveFailed = Texts.Get("STR_SAVE_FAILED");
        // Keeps only the buttons that are there and active, so links[^1] is the last page that can
        // really be pressed.
        var links = new[] { ("BUTTON_rule", "terms"), ("BUTTON_privacyPolicy", "privacy"), ("BUTTON_commerceLaw", "commerce") }
            .Where(link => Stage.Find(Options + link.Item1) is { IsActive: true }).ToArray();
        var lastPage = Texts.Get("STR_PAGE_UNOPENED", pages + links[^1].Item2 + ".html");

        var savedAt = saveFailsFirst ? SwitchMusic() : 0;
        foreach (var (button, page) in links)
        {
            ((BrowserRecorder)App.Platform.Browser).UnopenedPlace = pages + page + ".html";
            diner.Tap(Options + button);
            diner.Step();
            // Checked after each page, since paths of different lengths can change the height of
            // the card.
            AssertOnScreen();
            diner.Wait(0.5);
        }
        savedAt = saveFailsFirst ? savedAt : SwitchMusic();

        // Messages stand in the order in which they came, with an empty line between them.
        // Comparing the whole text also shows that the pages pressed earlier are gone.
        string[] told = saveFailsFirst ? [saveFailed, lastPage] : [lastPage, saveFailed];
        for (; Now() < savedAt + 5.8; diner.Wait(0.5))
        {
            AssertOnScreen();
            Assert.Equal((string.Join("\n\n", told), false), (words.Text, words.Overflows));
        }

        // Switching the music saves the setting, and as the folder refuses it, the tap alone
        // brings up the failure. The returned time starts its 6 seconds.
        double SwitchMusic()
        {
            diner.Tap(Options + "SECTION_bgm/BUTTON_onOff");
            Assert.Contains(saveFailed, words.Text);
            return Now();
        }

        void AssertOnScreen()
        {
            // Only the upper and lower edges are compared, so a card that is too wide would not
            // fail here.
            var (card, screen) = (banner.WorldBox, App.Display.WorldBox);
            Assert.True(banner.IsActive && card.Min.Y >= screen.Min.Y && card.Max.Y <= screen.Max.Y, $"The banner spans {card} on {screen}.");
        }

        double Now() => diner.Played.TotalSeconds;
    }

    [Fact]
    public void A_tap_on_the_banner_over_the_last_page_pressed_puts_it_away_and_reaches_nothing_beneath()
    {
        using var diner = Diner.Launch(new() { Culture = "ja-JP" });
        diner.OpenOptions();
        var banner = Stage.First<SaveWarning>()!.Banner;
        foreach (var (button, page) in new[] { ("BUTTON_rule", "terms"), ("BUTTON_privacyPolicy", "privacy") })
        {
            ((BrowserRecorder)App.Platform.Browser).UnopenedPlace = LinuxPages + page + ".html";
            diner.Tap(Options + button);
            diner.Step();
            diner.Wait(0.5);
        }
        // The options' close button must lie under the banner, or the tap would prove nothing. The
        // same point is tapped twice: first the banner goes and the options stay, then the options
        // close.
        var close = Kit.CloseButtonOf(Stage.Require("Canvas-option")).WorldBox.Centre;
        Assert.Equal((Texts.Get("STR_PAGE_UNOPENED", LinuxPages + "privacy.html"), true), (banner.Below<Label>().Text, banner.WorldBox.Contains(close)));

        diner.Tap(close);
        diner.Step();
        Assert.Equal((false, true), (banner.IsActive, Stage.Has("Canvas-option")));
        diner.Tap(close);
        diner.Step();
        Assert.False(Stage.Has("Canvas-option"));
    }

    [Fact]
    public void A_wheel_turned_over_the_banner_scrolls_the_list_beneath_and_leaves_the_banner()
    {
        using var diner = Diner.Open();
        diner.OpenFacilities();
        var list = Stage.Require("Canvas-facility/DocumentRoot/SCROLL_list").Get<ScrollView>();
        var banner = Stage.First<SaveWarning>()!.Banner;
        Stage.First<SaveWarning>()!.Tell(Texts.Get("STR_SAVE_FAILED"));
        // The point lies 20 units inside the banner's edge and must also lie on the list, so that
        // both could answer the wheel.
        var point = new Vector2(0, banner.WorldBox.Min.Y + 20);
        Assert.True(list.Object.WorldBox.Contains(point), $"The list spans {list.Object.WorldBox}.");

        diner.TurnWheel(point, -1);
        diner.Wait(1);

        // The list counts as scrolled once its position falls below 1.
        Assert.Equal((true, true), (list.Position < 1, banner.IsActive));
    }

    [Fact]
    public void A_tap_on_the_banner_does_not_turn_the_help_beneath()
    {
        using var diner = Diner.Launch(new() { Culture = "de-DE" });
        diner.OpenOptions();
        ((BrowserRecorder)App.Platform.Browser).UnopenedPlace = LinuxPages + "privacy.html";
        // A page message is used because it lasts long enough to be still there when the help has
        // opened.
        diner.Tap(Options + "BUTTON_privacyPolicy");
        diner.Step();
        var help = diner.OpenHelp();
        diner.Wait(1);
        var banner = Stage.First<SaveWarning>()!.Banner;

        diner.Tap(new Vector2(banner.WorldBox.Centre.X, banner.WorldBox.Centre.Y));
        diner.Wait(1);

        Assert.Equal((false, 0), (banner.IsActive, help.nowPage));
        // The same kind of tap now turns the page, which shows that the help does listen and that
        // the banner had kept the first tap from it.
        diner.Tap(Vector2.Zero);
        diner.Wait(1);
        Assert.Equal(1, help.nowPage);
    }
}
