/*
 * Checks the character story viewer: typing, log, speakers, skipping, resuming, and whether its
 * texts fit. Most tests open story 301 through the menu or 9901 through a balloon, then advance by
 * taps or the back key. Tests of unusual content change one file of the shipped tables for their
 * own diner. Closing a talk must free the gates and count a newly heard story once, also across
 * restarts.
 */
using static Rukomo.Playtest.StorySetup;

namespace Rukomo.Game.Tests;

public sealed class TalkViewerTests
{
    static story_viewObserver2 Talk => Stage.Wired<story_viewObserver2>();
    /// <summary>
    /// Reads the live children each time, so the assertions see rows added or removed since the
    /// last look.
    /// </summary>
    static IReadOnlyList<SceneObject> LogRows => Talk.log.scroll.Content.Children;

    public static TheoryData<string> Cultures => ["ja-JP", "zh-CN", "zh-TW", "en-GB", "ko-KR", "de-DE", "id-ID"];

    [Fact]
    public void A_line_is_typed_then_completed_by_a_tap_then_moved_to_the_log_by_another()
    {
        using var diner = Diner.Open();
        diner.Step();
        eventParam3Manager.instance.ShowTalk_Menu(3, 0);
        var line = Talk.rightTalk.Text;

        diner.Wait(1);
        // About 20 characters appear in a second; the range allows one either way for frame
        // timing.
        Assert.InRange(line.VisibleCharacters, 19, 21);
        Assert.EndsWith("cha03", Talk.rightTalk.CharaImage.Sprite!.Path);
        Assert.Equal(["emoSmile"], Talk.rightTalk.Marks.Object.Children.Where(mark => mark.IsShown).Select(mark => mark.Name));
        Assert.False(Talk.leftTalk.Figure.IsShown);

        // This tap only completes the line, so all its characters show and the log is still empty.
        // The next one moves it to the log and passes the turn to the speaker on the left.
        diner.TapTalk();
        Assert.Equal(Texts.Get("TALK_301_01").Length, line.VisibleCharacters);
        Assert.Empty(LogRows);

        diner.TapTalk();
        Assert.Equal(["Mabo", Texts.Get("TALK_301_01")], Assert.Single(LogRows).AllBelow<Label>().Select(label => label.Text));
        Assert.Equal((true, false), (Talk.leftTalk.Balloon.IsShown, Talk.rightTalk.Balloon.IsShown));
        Assert.DoesNotContain(Talk.rightTalk.Marks.Object.Children, mark => mark.IsShown);
    }

    [Fact]
    public void The_back_key_skips_to_the_last_line_and_then_closes_and_the_next_talk_starts_afresh()
    {
        using var diner = Diner.Open(save => save.SetStoriesNew(9901));
        diner.TapTalkBalloon();

        diner.PressBack();
        // The last line stays on screen after skipping, so all but that one belong in the log.
        // Lines placed in the middle are narration and their rows carry no speaker marker.
        var lines = Tables.Current.talkData.param.Where(line => line.ID == 9901).SkipLast(1);
        Assert.Equal(lines.Select(line => line.POSITION != "真ん中"), LogRows.Select(row => row["IMAGE_chaMarker"].IsShown));
        // Position 0 is the bottom, so the newest row is in view.
        Assert.Equal(0, Talk.log.scroll.Position);

        diner.PressBack();
        Assert.True(eventParam3Manager.instance.isShowedTalk(9901));
        Assert.False(Gates.IsStoryRunning || Gates.IsMenuOpen || Gates.IsWindowOpen);

        // The viewer is used again for the next talk. Rows left in the log, an unreachable skip
        // button or a closing button still showing would be remains of the one before.
        eventParam3Manager.instance.ShowTalk_Menu(3, 0);
        diner.Wait(1);
        Assert.Empty(LogRows);
        Assert.NotNull(Diner.Reach(Talk.skipButton.Object));
        Assert.False(Talk.closeButton.Object.IsShown);
    }

    /// <summary>
    /// Gondo is known and gets his translated name and picture. With the question mark added he is
    /// hidden, so his name shows as question marks. The other two keep the name as written in the
    /// table and get no picture.
    /// </summary>
    [Theory]
    [InlineData("権藤", "Gondo", true)]
    [InlineData("権藤？", "？？？", false)]
    [InlineData("通りすがり", "通りすがり", false)]
    [InlineData("お婆ちゃん", "お婆ちゃん", false)]
    public void Only_a_known_speaker_who_is_not_hidden_is_named_and_pictured(string talker, string shownName, bool isPictured)
    {
        using var diner = Diner.Open();

        Talk.rightTalk.Stand(Speaker.Of(talker));

        Assert.Equal((shownName, isPictured), (Speaker.Of(talker).ShownName, Talk.rightTalk.Figure.IsShown));
    }

    [Fact]
    public void A_speaker_whose_ID_has_no_customer_row_is_a_stranger_and_the_talk_plays_to_its_end()
    {
        // The comma in the prefix keeps the rows of IDs such as 30 in the table and drops only
        // customer 3.
        using var diner = OpenEdited("tables/customer.csv", rows => rows.Where(row => !row.StartsWith("3,", StringComparison.Ordinal)));

        eventParam3Manager.instance.ShowTalk_Menu(3, 0);
        diner.Wait(1);
        Assert.False(Talk.rightTalk.Figure.IsShown);
        diner.SkipAndCloseTalk();

        Assert.Equal(Speaker.Unknown, Speaker.Of("まー坊").ID);
        Assert.False(Stage.Has(Viewer) || Gates.IsMenuOpen);
    }

    [Fact]
    public void A_line_without_text_only_brings_on_its_speaker()
    {
        const string FirstLine = "301,まー坊,笑う,右,TALK_301_01";
        // Puts a row without text just before the opening line. FirstLine has to equal a row of
        // the table exactly, otherwise nothing is inserted and the test loses its subject.
        using var diner = OpenEdited("tables/talkData/STORIES.csv", rows => rows.SelectMany(row => row == FirstLine ? ["301,トキ,笑う,左,", row] : new[] { row }));

        eventParam3Manager.instance.ShowTalk_Menu(3, 0);
        // The textless row needs no tap of its own: after this one the left speaker stands there
        // and the right one's balloon is already up. It leaves no trace in the log either, which
        // holds a single row at the end.
        diner.TapTalk();
        Assert.EndsWith("cha99", Talk.leftTalk.CharaImage.Sprite!.Path);
        Assert.True(Talk.leftTalk.Figure.IsShown && Talk.rightTalk.Balloon.IsShown);
        diner.TapTalk();

        Assert.Equal(["Mabo", Texts.Get("TALK_301_01")], Assert.Single(LogRows).AllBelow<Label>().Select(label => label.Text));
    }

    /// <summary>
    /// The story is still marked as new, so its balloon appears although its lines are gone.
    /// Opening it must report one fault that names the story and close again, since an empty viewer
    /// would keep the gate shut.
    /// </summary>
    [Fact]
    public void A_story_without_lines_closes_at_once_and_leaves_the_diner_free()
    {
        using var diner = OpenEdited(
            "tables/talkData/STORIES.csv",
            rows => rows.Where(row => !row.StartsWith("9901,", StringComparison.Ordinal)),
            save => save.SetStoriesNew(9901));

        var faults = diner.ExpectFaults(diner.TapTalkBalloon);

        Assert.Contains("9901", Assert.Single(faults).Text);
        Assert.False(Stage.Has(Viewer) || Gates.IsStoryRunning || Gates.IsMenuOpen);
    }

    /// <summary>
    /// Texts are put straight into the labels and not played, which keeps a run over all stories
    /// short. Texts that don't fit are collected, so one failure lists them all for that culture.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cultures))]
    public void Every_line_and_title_of_every_story_fits_its_box(string culture)
    {
        const float SmallestPleasantSize = 24;
        using var diner = Diner.Open(options: new() { Culture = culture });
        var narration = Talk.centerTalk.Below<Label>();
        List<string> tooLong = [];

        foreach (var story in Stories)
        {
            Check(Talk.titleText, eventParam3Manager.instance.GetTalkTitle(story.talkID), smallestSize: 20);
            foreach (var line in Tables.Current.talkData.param.Where(line => line.ID == story.talkID))
                Check(line.POSITION == "真ん中" ? narration : Talk.rightTalk.Text, Texts.Get(line.MESSAGE), SmallestPleasantSize);
        }

        Assert.Empty(tooLong);

        void Check(Label label, string text, float smallestSize)
        {
            label.Text = text;
            // A label can shrink its text to make it fit, so the size actually shown is checked as
            // well as the overflow. Lines must stay at 24 or above, titles at 20.
            if (label.Overflows || label.ShownFontSize < smallestSize)
                tooLong.Add(text);
        }
    }

    [Fact]
    public void Quitting_during_a_talk_plays_it_again_and_counts_it_once()
    {
        using var diner = Diner.Open(save => save.SetStoriesNew(9901));
        diner.TapTalkBalloon();
        // Skipping reaches the last line but does not close the talk, so it is still unheard when
        // the game quits and has to play again.
        diner.Tap(Viewer + "/BUTTON_skip");

        diner.Restart();
        Assert.True(Gates.IsStoryRunning);
        diner.SkipAndCloseTalk();

        Assert.False(Gates.IsStoryRunning || Gates.IsMenuOpen || Gates.IsWindowOpen);
        Assert.False(Stage.Has("StoryRequest(Clone)"));
        // The second restart, as killed, shows that the finish was saved when the talk closed: the
        // story neither returns nor counts twice.
        diner.Restart(killed: true);
        Assert.False(Stage.Has(Viewer));
        Assert.Equal(1, TrophyManager.instance.storyCount);
    }

    [Fact]
    public void The_review_prompt_over_a_resumed_talk_takes_the_back_key_for_itself()
    {
        using var diner = Diner.Open(save =>
        {
            save.SetStoriesNew(9901);
            save.Set("money", 300);
            save.Set("reviewCount", 2);
        });
        diner.TapTalkBalloon();
        diner.Restart();
        Assert.True(Gates.IsPopupOpen);

        diner.PressBack();

        // Had the same key press reached the talk as well, it would have skipped to the last line
        // and shown the closing button.
        Assert.False(Gates.IsPopupOpen || Talk.closeButton.Object.IsShown);
    }

    /// <summary>
    /// That the talk came from a delivery must outlast the restart, because customer 3 is
    /// introduced only when the resumed talk is closed.
    /// </summary>
    [Fact]
    public void A_story_from_a_delivery_introduces_its_customer_even_across_a_restart()
    {
        using var diner = Diner.Open(save => save.SetStoriesSeen(301, 302));
        eventParam3Manager.instance.UpdayeStoryProgress(3, 303);
        eventParam3Manager.instance.ShowTalk(3, 303, true);

        diner.Restart();
        diner.SkipAndCloseTalk();

        Assert.True(scriptManager.customerManagerScript.isOpen(3));
        Assert.Equal(1, TrophyManager.instance.storyCount);
    }

    /// <summary>A game whose content has one file's lines changed.</summary>
    static Diner OpenEdited(string path, Func<IEnumerable<string>, IEnumerable<string>> edit, Action<KeyValueStore>? save = null)
    {
        var shipped = Diner.ShippedAssets.Content;
        // Replaces the one file at the given path; reads of other paths are meant to reach the
        // shipped content. The edit works on whole rows, so it may drop, change or insert them.
        var content = new EditedContent(shipped) { [path] = string.Join('\n', edit(shipped.Read(path).Split('\n'))) };
        return Diner.Open(save, new() { Adjust = platform => platform with { Assets = platform.Assets with { Content = content } } });
    }
}
