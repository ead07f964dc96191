/*
 * Checks the three promotions: the house ad, the announcement of a new game and the review prompt.
 * Web answers come from a recorder, and opened pages are collected by another, so nothing leaves
 * the test. ShowsHouseAd performs one launch and tells whether the ad came up; the tests call it
 * in sequence, since the count and the time window carry over from launch to launch.
 */
using Rukomo.Game.Lurin.Ads;

namespace Rukomo.Game.Tests;

public sealed class PromotionTests
{
    const string Banner = "Canvas-newApp/SECTION_newApp";
    const string Config = "https://maker.example/config";

    static readonly byte[] Picture = ServiceSetups.PictureFile("icons/coin");

    static List<string> Opened => ((BrowserRecorder)App.Platform.Browser).Opened;
    static WebRecorder Web => (WebRecorder)App.Platform.Web;

    /// <summary>
    /// The rate of 100 takes chance out, and the window keeps its default of 100 minutes. After the
    /// skipped first launch the ad shows at minutes 0 and 30, which uses up the count of 2, so
    /// minute 60 shows none. Minute 110 lies in a new window, which again allows two.
    /// </summary>
    [Fact]
    public void The_house_ad_skips_the_first_launch_and_keeps_to_its_count_in_each_window_of_time()
    {
        using var diner = LaunchOnline("""{"AD_HOUSE_SHOW_RATE": 100, "AD_HOUSE_SHOW_TIME_COUNT": 2}""");

        int[] minutesAway = [0, 0, 30, 30, 50, 0];
        bool[] shown = [.. minutesAway.Select(minutes => ShowsHouseAd(diner, minutes))];

        Assert.Equal([false, true, true, false, true, true], shown);
        Assert.True(Stage.Has("AdRectangle"));
        diner.Tap("Canvas-houseAd/DocumentRoot/BUTTON_maker");
        // The maker's page is one of the game's own content files, not a web address.
        Assert.Contains(Assert.Single(Opened), App.Platform.Content.Paths);
        diner.Tap("Canvas-houseAd/DocumentRoot/BUTTON_close");
        diner.Step();
        Assert.False(Scenes.IsLoaded(HouseAdScene.Name) || Stage.Has("AdRectangle") || ((DialogRecorder)App.Platform.Dialogs).IsBusy);
    }

    /// <summary>
    /// Being offline or a rate of 0 leaves the count untouched. With the pass or a pending review
    /// the launch is still counted, although no ad is shown.
    /// </summary>
    [Theory]
    [InlineData("offline", 0)]
    [InlineData("rate", 0)]
    [InlineData("pass", 1)]
    [InlineData("review", 1)]
    public void The_house_ad_stays_closed_for_any_one_reason(string reason, int counted)
    {
        using var diner = LaunchOnline($$"""{"AD_HOUSE_SHOW_RATE": {{(reason == "rate" ? 0 : 100)}}}""");
        Web.IsOnline = reason != "offline";
        // With this mark set, the launch is not passed over as the first one, which would hide the
        // reason under test.
        PlayerPrefs.SetInt(HouseAdPrefDef.HOUSEAD_INIT, 1);
        PlayerPrefs.SetBool("isShowEnding2", reason == "review");

        Assert.False(ShowsHouseAd(diner, 0, withPass: reason == "pass"));
        Assert.Equal(counted, PlayerPrefs.GetInt(HouseAdPrefDef.HOUSEAD_SHOW_COUNT));
    }

    [Fact]
    public void A_new_game_is_announced_once_and_its_name_cannot_touch_the_save()
    {
        // "Help" is also the key under which the tutorial keeps its mark, so storing the announced
        // name as a key would damage the save. The line ending must not become part of the opened
        // address.
        using var diner = Diner.Launch(new DinerOptions().WithNewApp("Help,ios,https://store.example/next\r\n", Picture));
        diner.WaitOutLogo();

        diner.Tap(Banner + "/BUTTON_newApp");
        diner.Tap(Banner + "/BUTTON_close");
        Assert.Equal(["https://store.example/next"], Opened);
        Assert.False(Stage.Has(Banner) || App.Platform.Store.Has("Help"));

        // Clearing the record here makes the final check cover the relaunch alone: the title comes
        // up twice, but the announcement is fetched once.
        Web.Asked.Clear();
        diner.Relaunch(killed: true);
        diner.WaitOutLogo();
        Assert.False(Stage.Has(Banner));
        diner.EnterFromTitle();
        diner.PressBack();
        diner.WaitFor("Canvas-title");
        Assert.EndsWith("newapp.txt", Assert.Single(Web.Asked));
    }

    /// <summary>
    /// The last address begins like a proper one but has a line break inside, so looking at its
    /// beginning is not enough.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("pages/about.html")]
    [InlineData("https://store.example/\nrm -rf")]
    public void An_announced_address_that_is_not_on_the_web_is_not_opened(string address)
    {
        using var diner = Diner.Launch(new DinerOptions().WithNewApp("Next,ios," + address, Picture));
        diner.WaitOutLogo();

        diner.Tap(Banner + "/BUTTON_newApp");

        Assert.Empty(Opened);
    }

    [Theory]
    [InlineData("BUTTON_yes", true, 1)]
    [InlineData("BUTTON_no", true, 0)]
    [InlineData(null, false, 0)]
    public void An_answer_to_the_review_prompt_outlasts_later_saves_but_the_back_key_only_puts_it_off(string? button, bool final, int pages)
    {
        // This save brings the prompt up as soon as the diner opens.
        using var diner = Diner.Open(save =>
        {
            save.Set("money", 100);
            save.Set("reviewCount", 3);
        });

        if (button is null)
            diner.PressBack();
        else
            diner.Tap($"{Gates.ReviewPrompt}/DocumentRoot/{button}");
        diner.Step();
        // A full save follows the answer, to prove that it does not write an older value over
        // isReview.
        scriptManager.gameManagerScript.AllSave();

        Assert.False(Stage.Has(Gates.ReviewPrompt));
        Assert.Equal(final, PlayerPrefs.GetBool("isReview"));
        Assert.Equal(pages, Opened.Count(App.Platform.Content.Paths.Contains));
    }

    static Diner LaunchOnline(string remoteValues) => Diner.Launch(new DinerOptions()
        .WithSettings((SettingNames.RemoteConfigUrl, Config))
        .WithWeb(new WebRecorder { IsOnline = true, Answers = { [Config] = new(System.Text.Encoding.UTF8.GetBytes(remoteValues)) } }));

    /// <summary>
    /// The pass is set after the relaunch and before the logo ends, and is written on each call, so
    /// a launch without it does not inherit one. The scene and its canvas must agree before the
    /// result counts.
    /// </summary>
    static bool ShowsHouseAd(Diner diner, int minutesAway, bool withPass = false)
    {
        diner.Relaunch(TimeSpan.FromMinutes(minutesAway));
        gameManager.hasShopItem[gameManager.PassItem] = withPass;
        diner.WaitOutLogo();
        Assert.Equal(Stage.Has("Canvas-houseAd"), Scenes.IsLoaded(HouseAdScene.Name));
        return Stage.Has("Canvas-houseAd");
    }
}
