/*
 * Checks the episode talk viewer and its surroundings: taps and log, closing with the clapper,
 * saving, replays, and whether texts fit in each language. Most tests start after the ending, put
 * an episode on the reel and skip its title card to arrive at the first talk. From there they read
 * talks, bring on the next or press back, and look at the talk index, the gates and the saved
 * keys. A replay from the detail screen uses the same viewer but must leave progress and save
 * alone.
 */
using System.Globalization;
using System.Numerics;
using static Rukomo.Playtest.EpisodeSetup;

namespace Rukomo.Game.Tests;

public sealed class EpisodeTalkTests
{
    static story_viewObserver Talk => episodeManager.instance.Viewer;
    static talkListManager Talks => talkListManager.instance;

    [Fact]
    public void Taps_add_lines_and_change_faces_but_not_while_the_log_is_open()
    {
        using var diner = InFirstTalk();
        Assert.Null(Talk.left.CharaImage.Sprite);

        diner.Tap(Vector2.Zero);
        Assert.Equal(("story_character00_surprise", "Kozue"), (Talk.left.CharaImage.Sprite?.Name, Talk.left.NameText.Text));
        diner.Tap(Vector2.Zero);
        Assert.Equal(("story_character99", "Toki"), (Talk.left.CharaImage.Sprite?.Name, Talk.left.NameText.Text));

        // Opens the log, so the tap after it must not advance the talk. Two taps earlier added two
        // lines to the first, which makes three log rows and a text index of 2.
        diner.PressBack();
        diner.Tap(Vector2.Zero);
        var log = Talk.logObj.Below<ScrollView>().Content.Children;
        Assert.Equal(3, log.Count);
        Assert.Contains("Kozue", log[1].Below<Label>().Text);
        diner.PressBack();
        Assert.Equal((false, 2), (Talk.logObj.IsShown, Talk.currentTextIndex));
    }

    /// <summary>
    /// The first two talks are read and the third is skipped to its end, so closing it leads on to
    /// 10014. One press closes the talk; the others must neither sound a second clapper nor advance
    /// the talk that follows, whose index has to be 0.
    /// </summary>
    [Fact]
    public void Pressing_back_again_and_again_closes_a_talk_once()
    {
        using var diner = InFirstTalk();
        diner.ReadEpisodeTalk();
        diner.BringOnNextTalk();
        diner.ReadEpisodeTalk();
        diner.BringOnNextTalk();
        diner.SkipToLastLine();
        for (var press = 0; press < 4; press++)
            diner.PressBack();
        diner.Wait(2);
        Assert.Equal((10014, 0, false), (Talks.showTalkID, Talk.currentTextIndex, episodeManager.instance.isEndDirection));
        Assert.Single(diner.Sounds.TakeLast(4), sound => sound.Contains("KATINKO", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_clapper_keeps_the_back_key_from_leaving_the_diner_and_saves_after_a_talk_but_not_after_a_replay()
    {
        using var diner = InFirstTalk();
        // An arriving customer would save too.
        scriptManager.customerManagerScript.Enabled = false;
        diner.SkipToLastLine();
        // With the key removed, its return shows that a save has happened since.
        PlayerPrefs.DeleteKey("endTime");
        diner.PressBack();
        diner.WaitUntil(() => !Stage.Has(Viewer));
        Assert.False(PlayerPrefs.HasKey("endTime"));
        // Pressed while the clapper still plays. The diner must stay loaded, and the save comes
        // only with the end of the clapper, as the key is still missing just before.
        diner.PressBack();
        diner.Wait(2);
        Assert.True(Scenes.IsLoaded(MainScene.Name) && PlayerPrefs.HasKey("endTime"));

        diner.OpenEpisode(1);
        PlayerPrefs.DeleteKey("endTime");
        diner.Tap(Stage.Require(Detail).Below<ScrollView>().Content.Children[0]);
        diner.ReadEpisodeTalk();
        Assert.False(PlayerPrefs.HasKey("endTime"));
    }

    [Fact]
    public void A_replay_changes_nothing_even_when_the_back_key_has_closed_the_screens_beneath()
    {
        using var diner = AfterEnding(reelsWatched: 1);
        diner.PutOnReel(2);
        diner.ReadEpisodeTalk();
        diner.OpenEpisode(1);
        // Row 3 is the fourth talk of episode 1, 10014. Episode 2 is on the reel meanwhile, and
        // must still be the current one when the replay is over.
        diner.Tap(Stage.Require(Detail).Below<ScrollView>().Content.Children[3]);
        diner.PressBack();
        diner.PressBack();
        Assert.Equal(10014, Talks.showTalkID);

        diner.ReadEpisodeTalk();
        Assert.False(Stage.Has(Viewer) || Gates.IsPresentationPlaying || Gates.IsStoryRunning);
        Assert.Equal(2, episodeManager.instance.GetCurrentEpisodeID());
    }

    [Theory]
    [InlineData("ja-JP")]
    [InlineData("zh-CN")]
    [InlineData("zh-TW")]
    [InlineData("en-GB")]
    [InlineData("ko-KR")]
    [InlineData("de-DE")]
    [InlineData("id-ID")]
    public void Every_line_title_and_description_fits_its_place(string culture)
    {
        using var diner = AfterEnding(reelsWatched: 12, options: new() { Culture = culture });
        var episodes = episodeManager.instance;
        diner.OpenEpisodes();
        AssertNothingOverflows(Select);
        foreach (var id in episodes.IDs)
        {
            foreach (var talk in episodeManager.TalksOf(id))
            {
                AssertEveryLineFits(diner, id, talk);
                // Finishing each talk lets the detail screen checked below list it, so the titles
                // and descriptions are measured with the episode complete.
                Talks.ChangeStatus(id, talk, talkListManager.STATUS.FINISH);
            }
            // Puts the finished episode back to sleep so that it can be started again, which
            // brings up its card. The step afterwards lets the layout settle before the three
            // screens are measured.
            episodes.SleepEpisode(id);
            episodes.episodeDtaildeScrpit.Init();
            episodes.episodeDtaildeScrpit.OpenDetailWindow(id, false);
            episodes.StartEpisode(id, false);
            diner.Step();
            Array.ForEach([Select, Detail, Card], AssertNothingOverflows);
        }
    }

    [Fact]
    public void The_review_prompt_keeps_its_taps_from_a_resumed_talk()
    {
        using var diner = InFirstTalk();
        // Spawns the prompt over a talk that is already open. Its tap and back key would otherwise
        // add a line or open the log, so index 0 and a hidden log show that neither got through.
        ReviewLayout.Window.Spawn(Stage.Require("Canvas-global"));
        diner.Tap(new Vector2(0, 440));
        diner.PressBack();
        Assert.Equal((0, false), (Talk.currentTextIndex, Talk.logObj.IsShown));
    }

    /// <summary>
    /// Only the rows of the second talk are removed, so the first one plays normally. The empty one
    /// must report a single fault with its ID, open the gate and still end as FINISH, or the
    /// episode would be stuck there.
    /// </summary>
    [Fact]
    public void A_talk_without_lines_closes_at_once_with_the_diner_free_and_the_episode_goes_on()
    {
        const int Silent = 10012;
        const string Lines = "tables/talkData/EPISODE1.csv";
        var shipped = Diner.ShippedAssets.Content;
        var content = new EditedContent(shipped) { [Lines] = string.Join('\n', shipped.Read(Lines).Split('\n').Where(row => !row.StartsWith($"{Silent},", StringComparison.Ordinal))) };
        using var diner = AfterEnding(options: new() { Adjust = platform => platform with { Assets = platform.Assets with { Content = content } } });
        diner.PutOnReel(1);
        diner.TapWhenFree(Card + "/BUTTON_skip");
        diner.WaitUntil(() => !SceneChangeAnimManager.instance.IsPlaying);
        diner.ReadEpisodeTalk();

        var faults = diner.ExpectFaults(() =>
        {
            diner.BringOnNextTalk();
            // Waiting inside the recorded action keeps a fault that comes up some frames later
            // within the recording.
            diner.WaitUntil(() => !Gates.IsStoryRunning, atMostSeconds: 10);
        });

        Assert.Contains(Silent.ToString(CultureInfo.InvariantCulture), Assert.Single(faults).Text);
        Assert.False(Stage.Has(Viewer));
        Assert.Equal(talkListManager.STATUS.FINISH, Talks.GetTalkStatusformEpisodeID_TalkID(1, Silent));
    }

    /// <summary>
    /// Waits for the scene change to end before handing over the diner, so that the first tap of a
    /// test reaches the talk. The caller has to dispose of the diner.
    /// </summary>
    static Diner InFirstTalk()
    {
        var diner = AfterEnding();
        diner.PutOnReel(1);
        diner.TapWhenFree(Card + "/BUTTON_skip");
        diner.WaitUntil(() => !SceneChangeAnimManager.instance.IsPlaying);
        return diner;
    }

    static void AssertEveryLineFits(Diner diner, int episode, int talk)
    {
        episodeManager.instance.storyCanvas.Show();
        Talk.Init(episode, talk, needChangeID: false);
        // Calls the button's action directly to bring in all lines at once; the step after it
        // gives the new balloons their sizes.
        Talk.skipButton.Tapped!();
        diner.Step();
        var view = Talk.content.Object.Parent!;
        Assert.All(Talk.content.Object.Children, balloon =>
        {
            // Text keys begin with "TALK_", so finding that in a balloon means a key was shown in
            // place of its translation.
            Assert.DoesNotContain("TALK_", balloon.Below<Label>().Text);
            // A balloon may fill the width of the view but at most half its height.
            Assert.True(balloon.Width <= view.Width && balloon.Height <= view.Height / 2, balloon.Below<Label>().Text);
        });
        AssertNothingOverflows(Viewer);
    }

    static void AssertNothingOverflows(string screen) =>
        Assert.Empty(Stage.Require(screen).AllBelow<Label>().Where(label => label.IsRunning && label.Overflows).Select(label => label.Text));
}
