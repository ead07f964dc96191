/*
 * Checks when ads appear and when the present offered for watching a video is handed over. Some
 * tests use the ads that put panels on the stage, such as AdVideo, and tap those. Others call
 * Open, which puts in a ScriptedAds, and raise the ad events by hand to control their order and
 * outcome. Breaks and Videos look up the live managers at each use, so they need a diner that is
 * already running.
 */
namespace Rukomo.Game.Tests;

public sealed class AdTests
{
    const string Yes = Gates.PresentWindow + "/DocumentRoot/BUTTON_yes";

    static AdMobManager Breaks => Stage.Wired<AdMobManager>();
    static AdMobMediationController Videos => scriptManager.AdMobMediationControllerScript;
    /// <summary>
    /// The presence of the key is the evidence that the present was given; its value does not
    /// matter here.
    /// </summary>
    static bool HasHadPresent => PlayerPrefs.HasKey("fever");

    [Fact]
    public void With_the_shop_items_no_ad_appears_and_the_present_needs_no_video()
    {
        using var diner = Diner.Open();
        Breaks.ShowInterstitial(forceShow: true);
        Breaks.ShowInterstitial2(forceShow: true);
        Breaks.ShowBanner();

        diner.OpenPresentWindow();
        diner.Tap(Yes);

        Assert.True(HasHadPresent);
        Assert.All(["AdBanner", "AdInterstitial", "AdVideo", Gates.PresentWindow], name => Assert.False(Stage.Has(name)));
    }

    /// <summary>
    /// Three ways out must end alike: the flag isAdWindow is cleared, the window is gone, nothing
    /// is given, and the main scene stays loaded, so the back key must not lead to the title.
    /// </summary>
    [Theory]
    [InlineData("no")]
    [InlineData("back key")]
    [InlineData("menu bar")]
    public void Declining_the_present_ends_the_offer_and_stays_in_the_diner(string how)
    {
        using var diner = Diner.Open();
        diner.OpenPresentWindow();

        // Both taps are given as positions, the button by its centre and the menu bar by a point
        // 50 units from its top edge.
        if (how == "back key")
            diner.PressBack();
        else
            diner.Tap(how == "no" ? Stage.Require(Gates.PresentWindow + "/DocumentRoot/BUTTON_no").WorldBox.Centre : new(0, Kit.MenuBarTop - 50));
        diner.Step();

        Assert.True(Scenes.IsLoaded(MainScene.Name));
        Assert.False(Stage.Has(Gates.PresentWindow) || DemaeManager.instance.isAdWindow || HasHadPresent);
    }

    /// <summary>
    /// Six seconds are enough for the Rewarded event to come before Close, while two are not. The
    /// history string records the events in order, so it also shows that nothing was sent twice.
    /// </summary>
    [Theory]
    [InlineData(6, "Show/Open/Rewarded/Close/", true)]
    [InlineData(2, "Show/Open/Close/", false)]
    public void Without_the_items_only_a_video_watched_to_its_end_earns_the_present(int seconds, string history, bool earned)
    {
        using var diner = Diner.Launch();
        diner.EnterWithoutShopItems();
        diner.OpenPresentWindow();

        diner.Tap(Yes);
        diner.Wait(seconds);
        // Even a video watched to its end gives nothing until it is closed.
        Assert.False(HasHadPresent);
        diner.Tap("AdVideo/BUTTON_close");
        diner.Wait(6);

        Assert.Equal((history, earned), (Videos.history, HasHadPresent));
        Assert.False(DemaeManager.instance.isAdWindow);
        // A further video must be ready after this one, whether or not it earned the present.
        Assert.True(Videos.isVideoReady());
    }

    /// <summary>
    /// The last event in a row of data is the one that decides. Since hasReward is checked before
    /// each event, Closed or EarnedReward alone must leave it false. A failed showing earns nothing
    /// but still has to clear isAdWindow.
    /// </summary>
    [Theory]
    [InlineData(true, AdEvent.Closed, AdEvent.EarnedReward)]
    [InlineData(true, AdEvent.EarnedReward, AdEvent.Closed)]
    [InlineData(false, AdEvent.FailedToShow)]
    public void The_reward_is_due_once_it_is_both_earned_and_closed_in_either_order(bool due, params AdEvent[] events)
    {
        using var diner = Open(new ScriptedAds(), out var ads);
        // No window is opened in this test, so the flag is set by hand; otherwise the final check
        // would prove nothing.
        DemaeManager.instance.isAdWindow = true;
        Videos.ShowRewardedVideo();

        foreach (var happened in events)
        {
            Assert.False(Videos.hasReward);
            ads.Video.Listener!(happened);
        }

        Assert.Equal(due, Videos.hasReward);
        Assert.False(DemaeManager.instance.isAdWindow);
    }

    [Fact]
    public void Saying_yes_when_no_video_can_play_does_not_leave_the_offer_open_for_ever()
    {
        using var diner = Open(new ScriptedAds(), out var ads);
        diner.OpenPresentWindow();
        // Showing the ad behind the controller's back uses it up without sending an event, so the
        // tap on yes finds no video loaded.
        ads.Video.Show();

        diner.Tap(Yes);

        Assert.False(DemaeManager.instance.isAdWindow);
    }

    /// <summary>
    /// The wait doubles from 2 seconds and stops growing at 64. The seven waits add up to 190
    /// seconds, so 195 covers them and ends well before the next try. The interstitial has a
    /// leading 0 because its first two loads fall within the same moment.
    /// </summary>
    [Fact]
    public void Failed_loads_are_retried_ever_more_slowly_until_one_succeeds()
    {
        using var diner = Open(new ScriptedAds { Interstitial = { Fails = true }, Video = { Fails = true } }, out var ads);

        // The television would ask for videos of its own accord.
        Stage.Wired<BG_ViewObserver>().Enabled = false;
        diner.Wait(195);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], ads.Video.SecondsBetweenLoads);
        Assert.Equal([0, 2, 4, 8, 16, 32, 64, 64], ads.Interstitial.SecondsBetweenLoads);

        // One successful load must bring the wait back to 2 seconds. The list is cleared after
        // that load, so the failing loads fall at about 0, 2 and 6 seconds, inside the 7 waited,
        // and give gaps of 2 and 4.
        ads.Video.Fails = false;
        Videos.LoadRewardedAd();
        ads.Video.Fails = true;
        ads.Video.Loads.Clear();
        Videos.LoadRewardedAd();
        diner.Wait(7);
        Assert.Equal([2, 4], ads.Video.SecondsBetweenLoads);
    }

    /// <summary>
    /// The gap is drawn afresh within a range. Over 60 gaps both ends must turn up exactly, so a
    /// range that is too narrow fails as surely as one that is too wide.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 7)]
    [InlineData(true, 10, 15)]
    public void An_interstitial_comes_at_every_so_many_chances(bool afterStories, int fewest, int most)
    {
        using var diner = Open(new ScriptedAds(), out var ads);
        List<int> gaps = [];

        // Counts the calls up to and including the one that shows an ad. If the fifth call shows
        // it, 5 is added and the count set to 0, which the loop raises to 1 for the next call.
        for (var chances = 1; gaps.Count < 60; chances++)
        {
            (afterStories ? Breaks.ShowInterstitial2 : (Action<bool>)Breaks.ShowInterstitial)(false);
            if (ads.Interstitial.Showings == gaps.Count)
                continue;
            gaps.Add(chances);
            chances = 0;
            // The scripted ad sends nothing when shown, so the test has to close it before the
            // next chance.
            ads.Interstitial.Listener!(AdEvent.Closed);
        }

        Assert.Equal((fewest, most), (gaps.Min(), gaps.Max()));
    }

    [Fact]
    public void The_panels_show_and_go_and_a_menu_break_saves_first_but_never_interrupts_a_fever()
    {
        using var diner = Diner.Launch();
        diner.EnterWithoutShopItems();
        Assert.True(Stage.Has("AdBanner"));
        Breaks.HideBanner();
        Assert.False(Stage.Has("AdBanner"));
        // With the key deleted, finding it again after the break proves that the break itself
        // saved.
        PlayerPrefs.DeleteKey("endTime");

        Breaks.ShowInterstitial(forceShow: true);
        Assert.True(Stage.Has("AdInterstitial") && PlayerPrefs.HasKey("endTime"));
        diner.PressBack();
        diner.Step();
        Assert.False(Stage.Has("AdInterstitial"));

        // Even a forced break must give way to a fever.
        scriptManager.gameManagerScript.GotoFeverMode();
        Breaks.ShowInterstitial(forceShow: true);
        Assert.False(Stage.Has("AdInterstitial"));
    }

    /// <summary>
    /// The provider goes in after the launch but before the diner is entered, so that ads asked for
    /// on entry already come from it. The same object is handed back for the test to steer.
    /// </summary>
    static Diner Open(ScriptedAds provider, out ScriptedAds ads)
    {
        var diner = Diner.Launch();
        AdSupply.Provider = ads = provider;
        diner.EnterWithoutShopItems();
        return diner;
    }
}
