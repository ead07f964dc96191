/*
 * Tests what lies over the room: the television with its offer, the wash button and the return
 * banner. The television runs through the states of AdState, and entryTime holds the length of the
 * current wait, so the tests read both from the overlay while the clock of the diner moves on.
 * Limits on the waits sit just above the longest possible time, so that a stuck state fails.
 */
using static Rukomo.Game.BG_ViewObserver;

namespace Rukomo.Game.Tests;

public sealed class RoomOverlayTests
{
    const string Television = "television/BUTTON_ad";

    static BG_ViewObserver Overlay => Stage.Wired<BG_ViewObserver>();

    /// <summary>
    /// Building 8 shortens each wait to three quarters: 15 to 30 seconds become 11.25 to 22.5, and
    /// 60 to 120 become 45 to 90.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0.75f)]
    public void An_ignored_offer_ends_by_itself_and_the_next_wait_is_longer(bool hasAerial, float scale)
    {
        using var diner = Diner.Open(save => save.Set("buildInfoIsBuild8", hasAerial.ToString()));
        var overlay = Overlay;
        Assert.InRange(overlay.entryTime, 15 * scale, 30 * scale);
        // While the television is still waiting, a tap must not open the present window.
        diner.Tap(Television);
        Assert.False(Stage.Has(Gates.PresentWindow));

        diner.WaitUntil(() => overlay.adState == AdState.Offer, 32);
        diner.WaitUntil(() => overlay.adState == AdState.SwitchOff, 80);
        // The offer is already switching off, so this tap comes too late to accept it.
        diner.Tap(Television);
        diner.Wait(1);

        Assert.False(Stage.Has(Gates.PresentWindow) || Stage.Has("television/IMAGE_tap"));
        Assert.Equal(AdState.Waiting, overlay.adState);
        Assert.InRange(overlay.entryTime, 60 * scale, 120 * scale);
    }

    [Fact]
    public void An_offer_reset_during_its_jump_stays_reset_and_keeps_its_wait()
    {
        using var diner = Diner.Open();
        var overlay = Overlay;
        var wait = overlay.entryTime;
        diner.WaitUntil(() => overlay.adState == AdState.Jump, 32);
        diner.Tap(Television);
        Assert.True(Stage.Has(Gates.PresentWindow) && DemaeManager.instance.isAdWindow);

        // Called directly, so the present arrives while the jump is still playing.
        scriptManager.gameManagerScript.GetPresent();
        diner.Wait(2);

        // The wait equals the one read at the start, so no new length was drawn, and Y is back at
        // 0 with no rest of the jump.
        Assert.Equal((AdState.Waiting, wait, 0f), (overlay.adState, overlay.entryTime, Stage.Require(Television).Y));
        Assert.DoesNotContain("TV_ON", diner.Sounds);
    }

    /// <summary>
    /// One dish below capacity stays white, and only a full sink is tinted.
    /// </summary>
    [Theory]
    [InlineData(DishManager.DISH_CAPA - 1, false)]
    [InlineData(DishManager.DISH_CAPA, true)]
    public void The_wash_button_shows_how_full_the_sink_is_and_a_washing_leaves_sparkles(int dishes, bool isTinted)
    {
        using var diner = Diner.Open(save => save.FillSink(dishes));
        var overlay = Overlay;
        diner.Wait(1);
        Assert.True(overlay.dishWashButtonText.IsRunning && !overlay.dishWashButton_countText.IsRunning);

        // The button alternates: its caption at one second, the count at four.
        diner.Wait(3);
        Assert.True(!overlay.dishWashButtonText.IsRunning && overlay.dishWashButton_countText.IsRunning);
        Assert.Equal($"{dishes}/{DishManager.DISH_CAPA}", overlay.dishWashButton_countText.Text);
        Assert.Equal(isTinted, overlay.dishWashButton_countImage.Color != Color.White);

        diner.Tap("washButton");
        diner.Tap(diner.WaitFor("BUTTON_dishClear", 6));

        Assert.False(DishManager.instance.nowWashing || Stage.Has("washButton") || Stage.Has("dirtyPile") || Stage.Has("BUTTON_dishClear"));
    }

    [Fact]
    public void The_television_does_not_count_its_wait_during_the_tutorial()
    {
        using var diner = Diner.Launch();
        diner.EnterFromTitle();
        // One second longer than the wait, so it would have ended if the tutorial did not hold it.
        diner.Wait(Overlay.entryTime + 1);
        Assert.Equal((true, AdState.Waiting), (Gates.IsTutorialRunning, Overlay.adState));
    }

    [Fact]
    public void The_return_banner_runs_only_its_first_action_and_only_once_it_has_gone()
    {
        using var diner = Diner.Open();
        List<string> run = [];
        Overlay.InitDemaeInfomation(() => run.Add("first"));
        diner.Wait(3.8);
        // Comes while the first banner is still on show, so its action is dropped and not queued.
        Overlay.InitDemaeInfomation(() => run.Add("second"));
        Assert.Empty(run);

        diner.Wait(5);
        Assert.Equal(["first"], run);
        Assert.False(Stage.Has("DemaeInfomation"));
    }
}
