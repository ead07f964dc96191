/*
 * Checks what tapping a paying customer's talk balloon does: it opens a story or an episode talk,
 * or only sends the customer home. The shared setup seats customer 4 at the point of paying and
 * taps the bill, which brings up the balloon. The tests then tell the two viewers apart by the
 * stage object of one and the canvas of the other.
 */
using static Rukomo.Playtest.StorySetup;

namespace Rukomo.Game.Tests;

public sealed class TalkBalloonTests
{
    const int Gondo = 4;

    [Fact]
    public void A_customers_balloon_sleeps_through_fever_then_opens_their_story_and_sends_them_home()
    {
        using var diner = OpenWithBalloon(save => save.SetStoriesNew(401));
        // Both are taken before the tap, since the customer leaves with the talk and the
        // assertions need the same objects afterwards.
        var (guest, balloon) = (customerManager.InShop.First(), Stage.First<TalkHukidashi>()!);

        scriptManager.gameManagerScript.isFeverMode = true;
        diner.TapTalkBalloon();
        Assert.False(balloon.talkAnim.IsShown || Stage.Has(Viewer));

        scriptManager.gameManagerScript.isFeverMode = false;
        diner.TapTalkBalloon();
        Assert.True(Stage.Has(Viewer) && Gates.IsStoryRunning);
        Assert.Equal((401, baseCustomer.STATE.OUT), (talkListManager.instance.showTalkID, guest.state));
    }

    /// <summary>
    /// The story is heard elsewhere while the balloon stays up. Tapping it later must not play
    /// story 401 a second time, so the count stays at the 1 earned on the character screen, yet the
    /// customer still has to leave.
    /// </summary>
    [Fact]
    public void A_balloon_whose_story_was_heard_on_the_character_screen_only_sends_the_customer_home()
    {
        using var diner = OpenWithBalloon(save => save.SetStoriesNew(401));
        var guest = customerManager.InShop.First();
        diner.Tap(diner.OpenCharacter(Gondo)[0]);
        diner.SkipAndCloseTalk();
        // Closes the character screen, which would otherwise lie over the balloon.
        diner.PressBack();

        diner.TapTalkBalloon();

        Assert.False(Stage.Has(Viewer) || Gates.IsStoryRunning);
        Assert.Equal((baseCustomer.STATE.OUT, 1), (guest.state, TrophyManager.instance.storyCount));
    }

    /// <summary>
    /// The saved talk is open, its dish eaten and its plates counted, so the balloon offers talk
    /// 10012 and not a character story. After the restart the same talk must be back in the episode
    /// viewer, with the story count still 0.
    /// </summary>
    [Fact]
    public void An_episode_talk_opens_in_the_episode_viewer_resumes_there_and_counts_as_no_story()
    {
        using var diner = OpenWithBalloon(save =>
        {
            save.Set("progressDataListStatus1", "RUN");
            save.Set("talkDataListStatus1_10012", "OPEN");
            save.Set("talkDataListEatFood1_10012", "True");
            save.Set("talkDataListProgress1_10012", 3);
        });

        diner.TapTalkBalloon();
        diner.Restart();

        Assert.True(episodeManager.instance.storyCanvas.IsActive && Gates.IsStoryRunning);
        Assert.False(Stage.Has(Viewer));
        Assert.Equal((10012, 0), (talkListManager.instance.currentTalkID, TrophyManager.instance.storyCount));
    }

    static Diner OpenWithBalloon(Action<KeyValueStore> prepare)
    {
        // Adding the delegates runs both on the same save, the test's own entries first and the
        // paying customer second.
        var diner = Diner.Open(prepare + (save => save.SetCustomerPaying(Gondo)));
        diner.Tap(OrderLayout.BillName);
        return diner;
    }
}
