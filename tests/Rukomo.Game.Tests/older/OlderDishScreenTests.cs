/*
 * Checks the older dish book and cooking menu by tapping through them. Each test opens a diner
 * with the development options, often from a prepared save, and then calls OpenOlder for the
 * screen it needs. Outcomes are read from the managers, from the windows on the Stage and from the
 * list of sounds played. Where a sound matters, its count is taken before the tap and compared
 * afterwards.
 */
using static Rukomo.Playtest.KitchenSetup;

namespace Rukomo.Game.Tests;

public sealed class OlderDishScreenTests
{
    const string Confirm = "cookWindow(Clone)/DocumentRoot/BUTTON_cook";

    /// <summary>
    /// Looked up at each use, so it belongs to the diner that is open now and not to one from an
    /// earlier test.
    /// </summary>
    static foodManager Dishes => scriptManager.foodManagerScript;

    /// <summary>
    /// Leaves out rows that are not running and keeps the order of the window, which the check by
    /// rank relies on.
    /// </summary>
    static List<int> Listed => [.. Stage.Require("foodWindow").AllBelow<foodNode>().Where(row => row.IsRunning).Select(row => row.ID)];

    [Fact]
    public void The_dish_book_marks_the_top_level_and_cooks_through_its_detail()
    {
        using var diner = Diner.Open(save => save.Learn(RiceBall, foodManager.maxLevel), DinerOptions.Development);
        diner.OpenOlder("dish book");
        var row = Stage.Wired<ryouri_ViewObserver>().nodeList.Rows.Single(one => one.ID == RiceBall);
        Assert.True(row.listObj["IMAGE_levelMaxBG"].IsActive);
        Assert.False(row.listObj["TEXT_expNumber"].IsActive);

        diner.Tap(row.listObj_ryouriButton.Object);
        diner.Wait(0.3);
        diner.Tap(CookButton);
        // A running timer shows that the dish was really ordered, and the book and its detail must
        // both have closed.
        Assert.NotNull(foodTimer.Current);
        Assert.False(Gates.IsMenuOpen || Gates.IsWindowOpen);
    }

    [Fact]
    public void The_dish_book_clicks_only_for_a_new_tab_and_a_locked_row_leads_to_its_base_dish()
    {
        using var diner = Diner.Open(options: DinerOptions.Development);
        diner.OpenOlder("dish book");
        var book = Stage.Wired<ryouri_ViewObserver>();
        var clicks = diner.Sounds.Count(sound => sound == "BUTTON_OK");
        // The first tap changes the tab and clicks, the second changes nothing and must stay
        // silent, so the count rises by one.
        diner.Tap(book.tabList.Object["BUTTON_tab1"]);
        diner.Tap(book.tabList.Object["BUTTON_tab1"]);
        Assert.Equal(clicks + 1, diner.Sounds.Count(sound => sound == "BUTTON_OK"));

        diner.Tap(book.nodeList.Rows.First(row => row.listLockObj.IsActive).listLockObj["BUTTON_condition01"]);
        Assert.True(book.ryouriDetailScript.Window.IsActive);
    }

    [Fact]
    public void The_cooking_menu_orders_the_dish_of_the_tapped_row()
    {
        using var diner = Diner.Open(save => save.SetFunds(1000), DinerOptions.Development);
        diner.OpenOlder("cooking menu");
        diner.Tap(OlderSetup.CookButtonOf(MisoSoup));
        diner.Tap(Confirm);
        Assert.Equal(1000 - Dishes.GetCost(MisoSoup), scriptManager.gameManagerScript.money);
        Assert.False(Gates.IsMenuOpen || Gates.IsWindowOpen);

        // The menu is opened again before the dish is done, so the slot has to appear while the
        // screen is showing.
        diner.OpenOlder("cooking menu");
        diner.WaitForCooking();
        Assert.Contains(Stage.Require("foodWindow").AllBelow<foodStockList>(), slot => slot.texid == MisoSoup);
    }

    [Fact]
    public void A_dish_that_cannot_be_paid_for_is_neither_opened_nor_confirmed()
    {
        using var diner = Diner.Open(save => save.SetFunds(1000), DinerOptions.Development);
        diner.OpenOlder("cooking menu");
        diner.Tap(OlderSetup.CookButtonOf(MisoSoup));
        // The money goes after the window has opened, so the confirm button must check the price
        // again by itself.
        SetMoney(0);
        diner.Tap(Confirm);
        Assert.Null(foodTimer.Current);

        diner.Tap("cookWindow(Clone)/BUTTON_close");
        // With the money still at 0, the row's own button must now refuse to open the window.
        diner.Tap(OlderSetup.CookButtonOf(MisoSoup));
        Assert.False(Stage.Has("cookWindow(Clone)"));
    }

    /// <summary>
    /// Washing is the one obstacle without a toast, hence the null.
    /// </summary>
    [Theory]
    [InlineData("full counter", "noSpaceInfo(Clone)")]
    [InlineData("washing", null)]
    [InlineData("tired in a fever", "noLifeInfo(Clone)")]
    [InlineData("no money", "noMoneyInfo(Clone)")]
    public void A_cook_button_refuses_with_the_cancel_sound_and_names_the_reason_unless_the_cook_is_washing(string obstacle, string? toast)
    {
        using var diner = Diner.Open(
            save =>
            {
                save.SetFunds(obstacle == "no money" ? 0 : 1000);
                if (obstacle == "full counter")
                    save.Stock([.. Enumerable.Range(1, 6).Select(dish => (dish, 1))]);
            },
            DinerOptions.Development);
        diner.OpenOlder("cooking menu");
        // This flag and the fever values are set on the running managers, after the menu has
        // opened.
        DishManager.instance.nowWashing = obstacle == "washing";
        if (obstacle == "tired in a fever")
        {
            scriptManager.gameManagerScript.isFeverMode = true;
            scriptManager.cookPointManagerScript.lifeNow = 0;
        }
        // Makes sure that only the full counter lacks room, so that the other refusals have the
        // cause they are named for.
        Assert.Equal(obstacle != "full counter", scriptManager.foodStockManagerScript.canStock(MisoSoup));
        var cancels = diner.Sounds.Count(sound => sound == "BUTTON_CANCEL");

        diner.Tap(OlderSetup.CookButtonOf(MisoSoup));

        Assert.False(Stage.Has("cookWindow(Clone)"));
        Assert.Equal(cancels + 1, diner.Sounds.Count(sound => sound == "BUTTON_CANCEL"));
        string[] toasts = ["noSpaceInfo(Clone)", "noLifeInfo(Clone)", "noMoneyInfo(Clone)"];
        // All three toasts are looked for, so a second, wrong one would fail the test as well.
        Assert.Equal(toast is null ? [] : [toast], toasts.Where(Stage.Has));
    }

    [Fact]
    public void A_complete_menu_is_celebrated_once_and_listed_by_rank_under_one_tab()
    {
        using var diner = Diner.Open(options: DinerOptions.Development);
        // Must come before the menu opens, since the opening is what celebrates a complete menu.
        Dishes.CanCookAll();
        diner.OpenOlder("cooking menu");
        Assert.True(Stage.Has("SECTION_complete(Clone)"));
        diner.PressBack();
        diner.OpenOlder("cooking menu");
        Assert.False(Stage.Has("SECTION_complete(Clone)"));
        // OrderBy keeps rows of equal rank in their order, so the two lists match only if the rank
        // never falls from one row to the next.
        Assert.Equal(Listed.OrderBy(Dishes.GetRank), Listed);

        diner.Tap("BUTTON_tab2");
        // The second tab leaves only dishes of type 1, and an empty list would fail here too.
        Assert.Equal([1], Listed.Select(Dishes.GetType).Distinct());
        Assert.Single(Stage.Tagged(foodFilter.Tag), tab => tab.Get<foodFilter>().isOn);
    }
}
