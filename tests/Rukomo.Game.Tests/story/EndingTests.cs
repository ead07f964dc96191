/*
 * Checks the ending from its first scroll to the title screen, including interruption, replay and
 * music. Most tests reach it through the last story's balloon; the replay test sets the finished
 * flag and uses the button on the cook's page. The ending counts as seen only once it has been
 * carried through, so a restart before that point must roll it again.
 */
namespace Rukomo.Game.Tests;

public sealed class EndingTests
{
    static EndingManager Ending => EndingManager.instance;

    [Fact]
    public void The_last_story_rolls_the_ending_which_leads_to_the_title_and_the_episodes()
    {
        using var diner = OpenAtTheEnding();

        var startY = Ending.text.Object.WorldPosition.Y;
        diner.Wait(2);
        // The text climbs 66 units in 2 seconds, which is 33 a second; the tolerance absorbs the
        // length of a frame.
        Assert.Equal(66, Ending.text.Object.WorldPosition.Y - startY, tolerance: 1);

        diner.WaitUntil(() => Ending.endingImage.Alpha > 0, atMostSeconds: 180);
        diner.Tap(Ending.endingImage.Object);
        // The flash cover has to be hidden again before the second tap, which is the one that
        // leads to the title.
        diner.Wait(3);
        Assert.False(Ending.endingFlashCoverImage.Object.IsShown);

        diner.Tap(Ending.endingImage.Object);
        diner.WaitFor("Canvas-title", atMostSeconds: 3);
        Assert.True(PlayerPrefs.GetBool("isShowEnding2"));

        // Restarting as killed checks that the finished ending was already saved when the title
        // appeared. Episode 1 must by then be stored as SLEEP, ready to be started.
        diner.Restart(killed: true);
        Assert.True(episodeManager.instance.isEnding);
        Assert.False(Gates.IsEndingShown || Gates.IsStoryRunning);
        Assert.Equal("SLEEP", PlayerPrefs.GetString("progressDataListStatus1"));
    }

    /// <summary>
    /// One case restarts while the text still rolls, the other one second after the closing button
    /// was tapped. In both the ending is not yet recorded as finished, so it has to show again.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void An_ending_that_was_cut_short_rolls_again(bool duringTheFlash, bool killed)
    {
        using var diner = OpenAtTheEnding();
        if (duringTheFlash)
        {
            diner.ScrollThroughEnding();
            diner.Tap(Ending.storyCloseButton.Object);
            diner.Wait(1);
        }

        diner.Restart(killed: killed);

        Assert.True(Gates.IsEndingShown);
        Assert.False(episodeManager.instance.isEnding);
    }

    [Fact]
    public void A_replay_goes_back_to_the_cooks_page_and_starts_from_the_top_next_time()
    {
        using var diner = Diner.Open();
        episodeManager.instance.isEnding = true;
        diner.OpenCharacter(customerManager.CookID);
        diner.Tap("BUTTON_ending");
        diner.ScrollThroughEnding();

        diner.Tap(Ending.storyCloseButton.Object);
        Assert.False(Gates.IsEndingShown || Ending.isShowEnding);

        diner.Tap("BUTTON_ending");
        diner.Wait(1);
        // Position 1 is the top. After one second the text must have left it, hence at most 0.999,
        // but must not have carried on from where the first showing ended, hence at least 0.95.
        // The final picture has to be invisible again too.
        Assert.Equal(0, Ending.endingImage.Alpha);
        Assert.InRange(Ending.scrollRect.Position, 0.95, 0.999);
    }

    [Fact]
    public void The_ending_music_does_not_follow_the_back_key_to_the_title()
    {
        using var diner = OpenAtTheEnding();
        diner.Wait(3);
        // The channel is picked out by its clip while the ending still plays, and the same object
        // is checked for silence after the title has opened.
        var music = scriptManager.soundManagerScript.Object.AllBelow<AudioChannel>().Single(channel => channel.Clip == "music/ENDING");

        diner.PressBack();
        diner.Wait(3);

        Assert.True(Stage.Has("Canvas-title"));
        Assert.Equal(0, music.Volume);
    }

    /// <summary>
    /// Goes the way a player would: the last story waits in a balloon, and closing it starts the
    /// ending. The caller owns the returned diner and has to dispose of it.
    /// </summary>
    static Diner OpenAtTheEnding()
    {
        var diner = Diner.Open(save => save.SetStoriesNew(story_viewObserver2.ENDING_ID));
        diner.TapTalkBalloon();
        diner.SkipAndCloseTalk();
        return diner;
    }
}
