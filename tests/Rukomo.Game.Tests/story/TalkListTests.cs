/*
 * Checks how episode talks move from LOCK through OPEN to FINISH, and that a save can't leave the
 * story gate shut. Plates add progress to a talk, finishing it opens the next, and loading works
 * out episode states anew from the talks. The tests drive the manager directly, without going
 * through the viewer, and restart the diner to show that progress lasts.
 */
using static Rukomo.Game.talkListManager.STATUS;

namespace Rukomo.Game.Tests;

public sealed class TalkListTests
{
    static talkListManager Talks => talkListManager.instance;

    [Fact]
    public void A_talk_waits_for_enough_plates_and_its_dish_and_when_finished_opens_the_next_and_gives_its_recipe()
    {
        const int Johnny = 10;
        const int Napolitan = 7;
        const int CabbageRolls = 47;
        using var diner = Diner.Open(save => save.Set("progressDataListStatus2", "RUN"));
        Talks.FinishTalkformEpisodeID_TalkID(2, 10021);
        Assert.Equal([FINISH, OPEN, LOCK, LOCK], Statuses(2));

        // Serves the talk's dish first and three others after it. Each call has a side effect, so
        // the order and number of plates matter: four are too few even though the right dish is
        // among them.
        Assert.All([Napolitan, 1, 1, 1], dish => Assert.False(Talks.AddProgress(2, Johnny, dish)));
        diner.Restart();
        // The fifth plate is enough only if the four from before the restart were saved.
        Assert.True(Talks.AddProgress(2, Johnny, Napolitan));
        // Plates for 10023 are served before 10022 has been played, so both talks are ready at
        // once and the loop below has to find them in order.
        while (Talks.GetNowProgressFromEpisodeID_TalkID(2, 10023) < Talks.GetNeedProgressFromEpisodeID_TalkID(2, 10023))
            Talks.AddProgress(2, Johnny, 1);

        foreach (var talkID in new[] { 10022, 10023 })
        {
            Assert.False(Talks.isFinishAllTalk(2));
            Talks.SetCurrectTalkID_fromCustomerID(Johnny);
            Assert.Equal(talkID, Talks.currentTalkID);
            Talks.GotoNextTalk(false);
        }
        Assert.True(Talks.isFinishAllTalk(2));
        var recipe = scriptManager.foodManagerScript.GetFoodName(CabbageRolls);
        diner.WaitUntil(() => Stage.First<foodInfomation>()?.text.Text == recipe, atMostSeconds: 10);
    }

    [Fact]
    public void A_free_episode_whose_talks_are_done_is_finished_at_load_and_a_new_game_opens_none()
    {
        using var diner = Diner.Open();
        Assert.Equal(episodeManager.STATUS.LOCK, episodeManager.instance.GetStatusFromID(1));
        // Finishes the talks without finishing their episodes. The restart is needed because the
        // episode states are settled during loading: 12 becomes FINISH, while 1 moves from LOCK to
        // SLEEP.
        Talks.Debug_EpisodeFinishALL("MAIN");

        diner.Restart();

        Assert.Equal(episodeManager.STATUS.FINISH, episodeManager.instance.GetStatusFromID(12));
        Assert.Equal(episodeManager.STATUS.SLEEP, episodeManager.instance.GetStatusFromID(1));
    }

    /// <summary>
    /// The save says that a story event is still running but names no current talk. Whatever the
    /// last shown talk or the episode-change flag holds, loading must open the gate, or the player
    /// could do nothing.
    /// </summary>
    [Theory]
    [InlineData(-1, "False")]
    [InlineData(4242, "False")]
    [InlineData(10022, "False")]
    [InlineData(-1, "True")]
    public void A_gate_saved_shut_with_nothing_to_resume_opens(int showTalkID, string isChangeEpisode)
    {
        using var diner = Diner.Open(save =>
        {
            save.Set("talkListManagerCurrentTalkID", -1);
            save.Set("talkListManagerIsStoryEventEnd", "False");
            save.Set("talkListManagerShowTalkID", showTalkID);
            save.Set("isChangeEpisode", isChangeEpisode);
        });

        Assert.False(Gates.IsStoryRunning || Gates.IsWindowOpen || Gates.IsPresentationPlaying);
    }

    /// <summary>
    /// Follows the order of the episode's talks, so each place in the result stands for one talk.
    /// </summary>
    static IEnumerable<talkListManager.STATUS> Statuses(int episodeID) =>
        episodeManager.TalksOf(episodeID).Select(talkID => Talks.GetTalkStatusformEpisodeID_TalkID(episodeID, talkID));
}
