/*
 * Plays the mission screen from prepared saves: collecting rewards, filtering by tab, rising in
 * rank and reaching the top. A mission goes from CLEAR to RECEIVED when it is collected, and the
 * number received drives the rank panel. That is why the saves place the player one reward short
 * of the event under test.
 */
using static Rukomo.Game.TrophyManager;

namespace Rukomo.Game.Tests;

public sealed class MissionScreenTests
{
    static RankPanel Rank => Stage.Wired<RankPanel>();

    [Fact]
    public void Only_a_cleared_mission_pays_and_only_once()
    {
        using var diner = Diner.Open(save => save.SetMissions(STATE.CLEAR, 1));
        var before = scriptManager.gameManagerScript.money;
        var rows = diner.OpenMissions();

        // Row 0 is not cleared and row 1 is collected twice, so three attempts pay 100 just once.
        diner.Collect(rows[0]);
        diner.Collect(rows[1]);
        diner.Collect(rows[1]);
        diner.Wait(8);

        Assert.Equal(before + 100, scriptManager.gameManagerScript.money);
        Assert.Equal((false, true), (rows[0]["IMAGE_sumi"].IsShown, rows[1]["IMAGE_sumi"].IsShown));
        Assert.Equal("1/4", Rank.missionLvExpText.Text);
        Assert.False(Stage.Has("NewMark-mission"));
    }

    [Fact]
    public void A_tab_shows_its_own_missions_from_the_top()
    {
        using var diner = Diner.Open();
        var rows = diner.OpenMissions();
        diner.ScrollTo(rows[20]);

        diner.Tap("SECTION_tabs/BUTTON_tab2");

        // These are positions in the full list, whose other rows are hidden rather than removed.
        Assert.Equal([4, 14, 23, 33, 45, 57], rows.Index().Where(row => row.Item.IsShown).Select(row => row.Index));
        // Row 4 can be reached again only if the tab undid the scroll to row 20.
        Assert.NotNull(Diner.Reach(rows[4]));
    }

    /// <summary>
    /// The three times close the screen at different moments of the celebration.
    /// </summary>
    [Theory]
    [InlineData(0.5)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_rise_in_rank_offers_new_facilities_and_ends_well_whenever_the_screen_is_closed(double closedAfter)
    {
        using var diner = Diner.Open(save =>
        {
            // Three rewards received and one waiting: the first rank needs four, as the 1/4 in the
            // first test shows.
            save.SetMissions(STATE.RECEIVED, 1, 2, 3);
            save.SetMissions(STATE.CLEAR, 0);
        });
        diner.Collect(diner.OpenMissions()[0]);

        diner.Wait(closedAfter);
        diner.PressBack();
        diner.OpenMissions();
        diner.Wait(5);

        var medal = Rank.missionLvImage;
        // Full alpha and a scale of one show that no half-played animation is left on the medal.
        Assert.Equal(("rank2_EN", 1, Vector2.One), (medal.Sprite!.Name, medal.Alpha, medal.Object.Scale));
        Assert.Equal(("Somewhere to Wait", 1), (Rank.missionInfoText.Text, Rank.missionInfoText.Alpha));
        Assert.False(Stage.Has("rankupInformation(Clone)"));
        Assert.True(scriptManager.buildManagerScript.isNew(2));
    }

    [Fact]
    public void The_last_reward_leaves_the_top_rank_as_it_is_and_earns_the_certificate()
    {
        using var diner = Diner.Open(save =>
        {
            // Missions 1 to 59 and then mission 0 make 60, the count expected at rank 8.
            save.SetMissions(STATE.RECEIVED, Enumerable.Range(1, 59));
            save.SetMissions(STATE.CLEAR, 0);
        });
        var rows = diner.OpenMissions();
        // The certificate must not be offered while one reward is missing.
        Assert.False(Rank.completeButton.IsRunning);

        diner.Collect(rows[0]);
        diner.PressBack();
        diner.OpenMissions();
        diner.Tap(Rank.completeButton.Object);

        Assert.Equal((8, 60), (TrophyManager.instance.trophyLv, TrophyManager.instance.trophyExp));
        diner.Tap("Canvas-mission/IMAGE_complete");
        Assert.False(Stage.Has("Canvas-mission/IMAGE_complete"));
    }
}
