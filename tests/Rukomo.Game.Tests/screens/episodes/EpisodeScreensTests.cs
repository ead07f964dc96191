/*
 * Checks the reel list, the detail screen and the card shown when one reel gives way to the next.
 * A test opens a diner in a chosen state, drives it by taps and waits, then reads labels and
 * pictures straight from the stage. Rows come back as a snapshot in list order, so a test opens
 * the list again after changing the state. Game state lives in static managers, which the diner
 * sets up and its disposal ends.
 */
using static Rukomo.Game.episodeSelect_ViewObserver;
using static Rukomo.Playtest.EpisodeSetup;

namespace Rukomo.Game.Tests;

public sealed class EpisodeScreensTests
{
    const string Buy = Detail + "/SECTION_lockCoin/BUTTON_buy";

    static episodeManager Episodes => episodeManager.instance;

    /// <summary>
    /// The two lists together make up the full one: 12 main reels and 4 extras give 16 rows.
    /// </summary>
    [Fact]
    public void Before_the_ending_every_reel_is_sealed_and_the_screen_says_they_are_to_come()
    {
        using var diner = Diner.Open();
        Assert.Equal([12, 4, 16], [diner.OpenEpisodes("Main").Count, diner.OpenEpisodes("Sub").Count, diner.OpenEpisodes("All").Count]);
        Assert.All(diner.OpenEpisodes(), row => Assert.Equal((LockedLook, episodeManager.Unknown), (row.Name, Text(row, "TEXT_episodeTitle"))));
        Assert.Contains("storeroom", Stage.Require(Select + "/SECTION_projector/TEXT_notice").Get<Label>().Text);
    }

    /// <summary>
    /// With one reel watched, the condition of the third row is still hidden. Once reel 2 is
    /// running and its talk has been read, that row names reel 2 as what must be finished first,
    /// though it stays locked itself.
    /// </summary>
    [Fact]
    public void Each_row_shows_how_far_its_reel_has_come()
    {
        using var diner = AfterEnding(reelsWatched: 1);
        var rows = diner.OpenEpisodes();
        Assert.Equal([true, false], rows.Take(2).Select(row => row["SECTION_still/IMAGE_complete"].IsShown));
        Assert.Equal(episodeManager.Unknown, Text(rows[2], "TEXT_condition01"));

        diner.PutOnReel(2);
        diner.ReadEpisodeTalk();
        rows = diner.OpenEpisodes();
        Assert.Equal([SuspendedLook, RunningLook, LockedLook], rows.Take(3).Select(row => row.Name));
        Assert.Equal("Finish Reel 2", Text(rows[2], "TEXT_condition01"));
        var regular = rows[1]["IMAGE_storyIcon01"].Below<Image>();
        Assert.Equal(("storyIcon10", Color.White), (regular.Sprite?.Name, regular.Color));
        Assert.Equal("storyIcon99", rows[1]["IMAGE_storyIcon02"].Below<Image>().Sprite?.Name);
    }

    /// <summary>
    /// The two amounts sit on either side of the price. At 2999 the purchase is refused and the
    /// detail stays open; at 3000 it goes through and leaves 3000 - 3000 = 0.
    /// </summary>
    [Theory]
    [InlineData(2999, false)]
    [InlineData(3000, true)]
    public void An_extra_is_new_until_it_is_bought_for_its_full_price(int money, bool isBought)
    {
        using var diner = AfterEnding(reelsWatched: 2, money);
        Assert.Equal([true, false, false, false], diner.OpenEpisodes("Sub").Select(row => row["IMAGE_new"].IsShown));
        diner.OpenEpisode(100);
        diner.Tap(Buy);
        Assert.Equal(!isBought, Stage.Has(Detail));

        // Restarting first means that the money, the status and the new mark are judged after a
        // reload, not from what the tap left in memory.
        diner.Restart();
        Assert.Equal(isBought ? 0 : money, scriptManager.gameManagerScript.money);
        Assert.Equal(isBought ? episodeManager.STATUS.SLEEP : episodeManager.STATUS.LOCK, Episodes.GetStatusFromID(100));
        Assert.Equal(!isBought, Stage.Has("NewMark-episode"));
    }

    /// <summary>
    /// Reel 11 is finished as well, so its missing button shows that being finished is not enough.
    /// </summary>
    [Fact]
    public void Only_the_finished_last_reel_offers_the_ending_again()
    {
        using var diner = AfterEnding(reelsWatched: 12);
        diner.OpenEpisode(11);
        Assert.False(Stage.Has(Detail + "/BUTTON_ending") || Stage.Has(Detail + "/BUTTON_switch"));
        diner.Tap(Detail + "/BUTTON_close");
        diner.OpenEpisode(12);
        diner.Tap(Detail + "/BUTTON_ending");
        Assert.Equal((true, false), (Gates.IsEndingShown, EndingManager.instance.isShowEnding));
    }

    [Fact]
    public void The_change_to_the_first_reel_keeps_the_last_title_secret_and_settles_on_the_new_one()
    {
        using var diner = AfterEnding();
        var card = Episodes.episodeBeginEnd;
        diner.PutOnReel(1);
        diner.Wait(1);
        Assert.Equal(episodeManager.Unknown, card.episodeTitleText.Text);
        diner.Wait(0.5);
        HashSet<string> rolled = [];
        // The heading is read before each step, giving 15 samples in a row. More than one distinct
        // value proves that it rolls.
        for (var frame = 0; frame < 15; frame++, diner.Step())
            rolled.Add(card.episodNumberText.Text);
        Assert.True(rolled.Count > 1);
        // Rolling headings have two digits from 0 to 8, so the settled "Reel 1" would fail here.
        // The samples must therefore end before the card settles.
        Assert.All(rolled, heading => Assert.Matches("^Reel [0-8]{2}$", heading));
        diner.Wait(1);
        Assert.Equal(("Reel 1", Episodes.GetTitleFromID(1)), (card.episodNumberText.Text, card.episodeTitleText.Text));
        diner.WaitFor(Viewer);
        Assert.False(card.skipButton.Object.IsShown);
    }

    static string Text(SceneObject row, string name) => row[name].Below<Label>().Text;
}
