/*
 * Plays episode reels from opening card to closing card in a simulated diner and checks the reels'
 * status, the current reel and the talk on show. Each test opens its own diner, through Diner.Open
 * or AfterEnding, and disposes of it at its end. Steps are mostly taps, waits and restarts on that
 * diner, while the checks read the game's singletons, so the diner must be open before these are
 * touched. RestartInto, LeaveEnding and AssertDinerRuns hold the checks that are repeated.
 */
using static Rukomo.Game.episodeManager.STATUS;
using static Rukomo.Playtest.EpisodeSetup;

namespace Rukomo.Game.Tests;

public sealed class EpisodeTrackTests
{
    /// <summary>
    /// Looked up on every use, so that no test holds on to an instance from before a restart.
    /// </summary>
    static episodeManager Episodes => episodeManager.instance;
    static talkListManager Talks => talkListManager.instance;

    [Fact]
    public void Every_reel_can_be_played_from_the_ending_on_and_gives_back_the_lost_recipes()
    {
        using var diner = Diner.Open(save => save.SetAllStoriesSeenBut());
        EndingManager.instance.ActiveEndingObj(false);
        LeaveEnding(diner);

        diner.PutOnReel(1);
        for (var id = 1; id <= 12; id++)
        {
            diner.PlayToClosingCard();
            Assert.Equal(id, Episodes.GetCurrentEpisodeID());
            // This tap is on the closing card, and the second one is on the next reel's opening
            // card. Reel 12 has no next reel: the ending comes back instead.
            diner.TapCardButton();
            if (id < 12)
                diner.TapCardButton();
        }
        LeaveEnding(diner);

        // Set once for the whole loop, so it must cover every reel below that is for sale.
        scriptManager.gameManagerScript.money = 11_000;
        foreach (var id in (int[])[100, 101, 102, 103])
        {
            if (Episodes.IsForSale(id))
            {
                diner.OpenEpisode(id);
                diner.Tap(Detail + "/SECTION_lockCoin/BUTTON_buy");
            }
            diner.PutOnReel(id);
            diner.PlayToClosingCard();
            diner.TapCardButton();
            AssertDinerRuns(diner);
        }
        Assert.All(Episodes.IDs, id => Assert.Equal(FINISH, Episodes.GetStatusFromID(id)));
        // Range takes a start and a count, so these are dishes 43 to 54.
        Assert.All(Enumerable.Range(43, 12), dish => Assert.True(scriptManager.foodManagerScript.canCook(dish)));
    }

    /// <summary>
    /// Nothing follows reel 12, so it stays the current one. Reel 102 is put on with eight reels
    /// watched, so reel 9 comes after it.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(11, 12)]
    [InlineData(12, 12)]
    [InlineData(102, 9)]
    public void A_restart_at_any_stage_resumes_it_and_the_episode_still_finishes(int id, int next)
    {
        using var diner = AfterEnding(reelsWatched: id == 102 ? 8 : id - 1);
        var talks = episodeManager.TalksOf(id).ToList();
        diner.PutOnReel(id);
        // Each wait counts from the restart before it, so the change of reels is cut off at four
        // different depths and must still be under way after each.
        foreach (var seconds in (double[])[0, 0.5, 2, 6])
        {
            diner.Wait(seconds);
            diner.Restart();
            Assert.True(Episodes.episodeBeginEnd.isChangeDirection);
        }

        diner.WaitFor(Viewer);
        foreach (var talk in talks)
        {
            // The first talk is already running here; after a talk that was read to its end, the
            // next has to be brought on.
            if (!Gates.IsStoryRunning)
                diner.BringOnNextTalk();
            RestartInto(diner, talk);
            diner.SkipToLastLine();
            diner.Tap(Viewer + "/BUTTON_close");
            if (talk == talks[^1])
                break;
            // A restart straight after the close must show the same talk again, so it is read
            // through before the next one is asked for.
            RestartInto(diner, talk);
            diner.ReadEpisodeTalk();
            diner.Restart(killed: true);
        }

        diner.Restart();
        diner.TapCardButton();
        // Reel 12 leads back to the ending, which must survive a restart too. For the others the
        // next opening card follows, and it gets a restart of its own before its tap.
        if (id == 12)
        {
            diner.Restart();
            LeaveEnding(diner);
        }
        else
        {
            diner.Restart();
            diner.TapCardButton();
            Assert.Equal(Episodes.GetStartTalkID(next), Talks.showTalkID);
            diner.ReadEpisodeTalk();
        }
        Assert.Equal((FINISH, next), (Episodes.GetStatusFromID(id), Episodes.GetCurrentEpisodeID()));
        AssertDinerRuns(diner);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_suspended_reel_is_taken_up_where_it_was_left(bool skipsTheChange)
    {
        using var diner = AfterEnding(reelsWatched: 8);
        foreach (var id in (int[])[9, 102])
        {
            diner.PutOnReel(id);
            diner.TapWhenFree(Card + "/BUTTON_skip");
            diner.ReadEpisodeTalk();
        }
        // Putting on reel 102 has sent the unfinished reel 9 to sleep, with one talk read in each.
        Assert.Equal((SLEEP, RUN), (Episodes.GetStatusFromID(9), Episodes.GetStatusFromID(102)));

        diner.PutOnReel(9);
        diner.WaitFor(Card);
        if (skipsTheChange)
            diner.TapWhenFree(Card + "/BUTTON_skip");
        // The wait also ends at a start button, so that a reel that wrongly begins anew fails at
        // once on the check for a card in AssertDinerRuns.
        diner.WaitUntil(() => !Stage.Has(Card) || Stage.Has(Card + "/BUTTON_start"));
        AssertDinerRuns(diner);
        diner.BringOnNextTalk();
        Assert.Equal(10092, Talks.showTalkID);
    }

    [Fact]
    public void A_reel_whose_start_was_heard_empties_the_diner_and_lets_it_run_again_at_the_start_tap()
    {
        using var diner = AfterEnding();
        // With the start talk already finished, the start tap has no story left to open.
        Talks.ChangeStatus(1, Episodes.GetStartTalkID(1), talkListManager.STATUS.FINISH);
        diner.WaitUntil(() => customerManager.InShop.Any());

        Episodes.StartEpisode(1, false);
        // At 2.4 seconds the start button must not be there yet. The minute after that lets the
        // guests leave, and no new ones may come in.
        diner.Wait(2.4);
        Assert.False(Stage.Has(Card + "/BUTTON_start"));
        diner.Wait(60);
        Assert.Empty(customerManager.InShop);

        diner.TapCardButton();
        Assert.False(Gates.IsPresentationPlaying || Gates.IsStoryRunning || Stage.Has(Viewer));
        diner.Wait(1.6);
        AssertDinerRuns(diner);
    }

    [Fact]
    public void Meals_eaten_before_the_last_reel_opens_do_not_count_towards_it()
    {
        using var diner = AfterEnding();
        // Reel 12 is not open yet, so this meal must leave the count of its talk 10122 at zero.
        Episodes.AddProgress(customerID: 9, foodID: 1);
        Assert.Equal(0, Talks.GetNowProgressFromEpisodeID_TalkID(12, 10122));
    }

    [Fact]
    public void A_held_reel_finished_at_load_opens_the_reels_that_waited_for_it()
    {
        using var diner = AfterEnding(reelsWatched: 11);
        // Only the talks are marked as finished, not the reel. Loading has to conclude that reel
        // 102 is done, and leave 103 and the locked 12 asleep.
        foreach (var talk in episodeManager.TalksOf(102))
            Talks.ChangeStatus(102, talk, talkListManager.STATUS.FINISH);
        Episodes.LockEpisode(12);
        diner.Restart();
        Assert.Equal([FINISH, SLEEP, SLEEP], [Episodes.GetStatusFromID(102), Episodes.GetStatusFromID(103), Episodes.GetStatusFromID(12)]);
    }

    [Theory]
    [InlineData("isBeginDirection", "True")]
    [InlineData("isEndDirection", "True")]
    [InlineData("progressDataListStatus1", "PLAYING")]
    public void A_spoilt_save_starts_no_episode_and_holds_nothing_up(string key, string value)
    {
        // The row's key is the only thing set, so it claims progress that no opened reel backs up.
        using var diner = Diner.Open(save => save.Set(key, value));
        Assert.All(Episodes.IDs, id => Assert.Equal(LOCK, Episodes.GetStatusFromID(id)));
        AssertDinerRuns(diner);
    }

    [Fact]
    public void Before_the_ending_a_film_leader_counts_down_once_to_the_next_opening_card()
    {
        using var diner = AfterEnding();
        Episodes.isEnding = false;
        diner.PutOnReel(1);
        diner.PlayToClosingCard();
        diner.TapCardButton();

        var overlay = Episodes.episodeBeginEnd;
        List<string> digits = [];
        // With the waits of 1.05 below, the text is read at 0.8, 1.85, 2.9 and 3.95 seconds, once
        // in each second of the count.
        diner.Wait(0.8);
        for (var second = 0; second < 4; second++)
        {
            digits.Add(overlay.countText.Text);
            // A tap during the count must neither finish reel 1 nor start the count again.
            overlay.TapStartButton(isBegin: false);
            Assert.Equal(RUN, Episodes.GetStatusFromID(1));
            diner.Wait(1.05);
        }
        Assert.Equal(["3", "2", "1", ""], digits);

        // Reel 1 is finished only by this tap on the next opening card, which also brings up
        // 10021, the start talk of reel 2.
        diner.TapCardButton();
        Assert.Equal((FINISH, 10021), (Episodes.GetStatusFromID(1), Talks.showTalkID));
    }

    static void RestartInto(Diner diner, int talk)
    {
        diner.Restart();
        Assert.True(Stage.Has(Viewer));
        Assert.False(Stage.Has(Card));
        Assert.Equal(talk, Talks.showTalkID);
    }

    /// <summary>
    /// Needs the ending on show. Closing it unloads the main scene, so the diner is entered afresh
    /// from the title.
    /// </summary>
    static void LeaveEnding(Diner diner)
    {
        Assert.True(Gates.IsEndingShown);
        diner.Step();
        diner.ScrollThroughEnding();
        diner.Tap(EndingManager.instance.storyCloseButton.Object);
        diner.WaitUntil(() => !Scenes.IsLoaded(MainScene.Name));
        diner.EnterFromTitle();
    }

    static void AssertDinerRuns(Diner diner)
    {
        Assert.False(Gates.IsPresentationPlaying || Gates.AreBalloonsBlocked || Gates.IsMenuOpen || Stage.Has(Card));
        // Copied to a list, so that only a guest who comes in after this moment ends the wait;
        // those already seated prove nothing.
        var before = customerManager.InShop.ToList();
        diner.WaitUntil(() => customerManager.InShop.Except(before).Any());
    }
}
