/*
 * Drives the older menu windows through a running diner, a fresh one for each test case. The
 * theory opens a listed screen and closes it by button and by back key, checking the open counters
 * on the way. The other test follows the icons, whose windows all sit under one container object,
 * so counting its children tells which of them is there.
 */
namespace Rukomo.Game.Tests;

public sealed class OlderMenuTests
{
    [Theory]
    [InlineData("cooking menu", "foodWindow")]
    [InlineData("collection", "zukanWindow")]
    [InlineData("facility list", "buildWindow")]
    [InlineData("dish book", "Canvas-ryouri")]
    [InlineData("character book", "Canvas-characterBook")]
    public void A_screen_closes_by_its_button_or_the_back_key_and_opens_again(string screen, string window)
    {
        using var diner = Diner.Open(options: DinerOptions.Development);
        // Both ways of closing run in one diner, so the second pass also proves that the first
        // left the screen able to open again.
        foreach (var close in new Action[] { () => diner.Tap(window + "/DocumentRoot/BUTTON_close"), diner.PressBack })
        {
            diner.OpenOlder(screen);
            Assert.Equal((1, 1), (MenuStatusManager.instance.menuOpenCount, gameManager.windowOpen));
            close();
            diner.Wait(0.5);
            Assert.False(Stage.Has(window) || Gates.IsMenuOpen || Gates.IsWindowOpen);
        }
    }

    [Fact]
    public void An_icon_keeps_its_own_window_and_replaces_the_others()
    {
        using var diner = Diner.Open(options: DinerOptions.Development);
        diner.OpenOlder("cooking menu");
        var cooking = Stage.Require("foodList(Clone)");
        diner.Tap("BUTTON_FOOD");
        // Same compares the object itself, so a rebuilt window with the same name would fail.
        Assert.Same(cooking, Assert.Single(Stage.Require("window").Children));

        diner.Tap("BUTTON_BUILD");
        Assert.Equal("buildViewRoot(Clone)", Assert.Single(Stage.Require("window").Children).Name);

        diner.Tap("BUTTON_OPTION");
        diner.Tap("Canvas-olderOptions/DocumentRoot/BUTTON_close");
        diner.Step();
        Assert.Empty(Stage.Require("window").Children);

        diner.Tap("BUTTON_FOOD");
        diner.Tap("BUTTON_leave");
        Assert.False(Gates.IsMenuOpen || Gates.IsWindowOpen);
        diner.Cook(KitchenSetup.RiceBall);
        Assert.NotNull(foodTimer.Current);
    }
}
