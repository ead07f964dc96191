/*
 * Tests the bar and buttons around the main room: which menu is open, what the back key does, and
 * when the busy meter reacts. The expected state is read from three places, the menu canvases, the
 * two gates and the loaded scenes, because a window that vanished without releasing its gate would
 * still block the room.
 */
namespace Rukomo.Game.Tests;

public sealed class HudTests
{
    static IEnumerable<string> OpenMenus => Stage.Wired<global_ViewObserver>().menuCanvas.Where(menu => menu.IsShown).Select(menu => menu.Name);

    [Fact]
    public void A_menu_button_opens_its_screen_alone_and_closes_it_again()
    {
        using var diner = Diner.Open();
        diner.Tap("BUTTON_menu_ryouri");
        diner.Tap("BUTTON_menu_mission");
        // The second button is tapped while the first menu is open, so it must close that one as
        // well.
        Assert.Equal(["Canvas-mission"], OpenMenus);

        diner.Tap("BUTTON_menu_mission");
        Assert.Empty(OpenMenus);
        Assert.Equal("BUTTON_CANCEL", diner.Sounds.Last());
        Assert.False(Gates.IsMenuOpen || Gates.IsWindowOpen);
    }

    [Theory]
    [InlineData("BUTTON_menu_facility", "Canvas-facility")]
    [InlineData("BUTTON_busy", "Canvas-busy")]
    [InlineData("BUTTON_camera", "Canvas-screenShot")]
    public void The_back_key_closes_a_window_and_only_then_leaves_for_the_title(string button, string window)
    {
        using var diner = Diner.Open();
        diner.Tap(button);
        Assert.True(Stage.Has(window));

        diner.PressBack();
        diner.Step();
        // The step gives a scene change the time to show, so this proves that the first press was
        // spent on the window.
        Assert.Equal((false, true), (Stage.Has(window), Scenes.IsLoaded(MainScene.Name)));

        diner.PressBack();
        diner.Step();
        Assert.True(Scenes.IsLoaded(TitleScene.Name));
    }

    [Fact]
    public void The_busy_meter_sinks_as_customers_come_and_ignores_taps_while_a_menu_is_open()
    {
        using var diner = Diner.Open();
        diner.WaitUntil(() => Stage.Wired<top_ViewObserver>().busyMeter.FillAmount < 1);
        diner.Tap("BUTTON_menu_mission");
        diner.Tap("BUTTON_busy");
        // The tap reaches a button whose window opens in the other test, so here only the open
        // menu can be holding it back.
        Assert.False(Stage.Has("Canvas-busy"));
    }

    [Fact]
    public void The_back_key_closes_a_detail_together_with_its_list()
    {
        using var diner = Diner.Open();
        diner.OpenCharacter(customerManager.CookID);

        diner.PressBack();
        diner.Step();

        // One press must release both gates without leaving the main scene.
        Assert.Equal((false, false, true), (Gates.IsMenuOpen, Gates.IsWindowOpen, Scenes.IsLoaded(MainScene.Name)));
    }
}
