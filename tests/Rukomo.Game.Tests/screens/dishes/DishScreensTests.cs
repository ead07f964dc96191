/*
 * Covers the dish list, the detail window, the slots on the counter and the start of cooking. The
 * save sets up stock, levels and buildings, while money and stamina are set on the managers once
 * the diner is open. A cooking that began shows in foodTimer.Current, and a refusal shows in a
 * text and in money left as it was. Several tests also check which of list and detail stays open,
 * as that depends on where the detail was opened from.
 */
using static Rukomo.Playtest.KitchenSetup;

namespace Rukomo.Game.Tests;

public sealed class DishScreensTests
{
    const string Slot = "foodStock(Clone)";

    static ryouri3_viewObserver Screen => Stage.Wired<ryouri3_viewObserver>();

    static ryouriDetail_ViewObserver Window => Stage.Wired<ryouriDetail_ViewObserver>();

    /// <summary>
    /// Sorted by height from the top down, because the order of the node list need not be the order
    /// on screen.
    /// </summary>
    static IEnumerable<int> Listed =>
        Screen.nodeList.Rows.Where(row => row.Object.IsActive).OrderByDescending(row => row.Object.Y).Select(row => row.ID);

    [Fact]
    public void Cookable_dishes_stand_before_locked_ones_and_the_tab_outlasts_closing()
    {
        using var diner = Diner.Open();
        diner.OpenDishList();
        // These four can be cooked from the start, so they come ahead of the locked rows.
        Assert.Equal([RiceBall, RolledOmelette, MisoSoup, EggOnRice], Listed.Take(4));

        diner.Tap("BUTTON_tab4");
        diner.PressBack();
        diner.OpenDishList();

        Assert.Equal([MisoSoup, 28], Listed);
    }

    [Fact]
    public void A_locked_row_shows_the_levels_it_lacks_and_leads_only_to_base_dishes_that_can_be_cooked()
    {
        const int GrilledFish = 12;
        using var diner = Diner.Open(save => save.Learn(RolledOmelette, level: 3));
        diner.OpenDishList();
        // The omelette was learned to level 3, so the first condition is met and the second, at
        // level 2, is not.
        var (met, unmet) = (RowOf(GrilledFish).listLockObj["SECTION_condition01"], RowOf(GrilledFish).listLockObj["SECTION_condition02"]);
        Assert.Equal([("Lv3", false), ("Lv2", true)], new[] { met, unmet }.Select(one => (one.Below<Label>().Text, IsRed(one.Below<Label>()))));

        diner.Tap(unmet["BUTTON_condition"]);
        Assert.False(Stage.Has(Detail));
        diner.Tap(met["BUTTON_condition"]);
        // The row leads to the base dish, not to the locked one it belongs to.
        Assert.Equal(RolledOmelette, Window.nowId);
    }

    /// <summary>
    /// The omelette costs 10, so 10 is just enough and 9 is one short. In the last case rice balls
    /// and miso soup hold the slots, so the omelette has none, while in the others it joins its
    /// own.
    /// </summary>
    [Theory]
    [InlineData(10, 1, RolledOmelette, null)]
    [InlineData(9, 1, RolledOmelette, "STR_TOAST_NO_MONEY")]
    [InlineData(10, 0, RolledOmelette, "STR_TOAST_NO_LIFE")]
    [InlineData(10, 1, MisoSoup, "STR_TOAST_NO_SPACE")]
    public void The_cook_button_works_or_says_why_not(int money, int stamina, int secondOnCounter, string? reason)
    {
        using var diner = Diner.Open(save => save.Stock((RiceBall, 1), (secondOnCounter, 1)));
        SetMoney(money);
        scriptManager.cookPointManagerScript.lifeNow = stamina;

        diner.Cook(RolledOmelette);

        Assert.Equal(reason is null, foodTimer.Current is not null);
        // A refusal keeps the list open so that the reason can be read, and a start closes it.
        Assert.Equal(reason is not null, Stage.Has(List));
        Assert.Equal(reason is null ? "" : Texts.Get(reason), Window.obstacleText.Text);
        Assert.Equal((money < 10, stamina < 1), (IsRed(Window.coinText), IsRed(Window.staminaText)));
    }

    [Fact]
    public void An_order_that_would_overfill_its_slot_is_refused_at_no_cost_and_so_is_a_tap_on_the_slot()
    {
        // With 95 in the slot, one more cooking would pass its limit.
        using var diner = Diner.Open(save => save.Stock((RolledOmelette, 95)));
        var money = scriptManager.gameManagerScript.money;

        diner.Cook(RolledOmelette);
        Assert.Equal(Texts.Get("STR_NO_MORE_STOCK"), Stage.Require("errorInfo(Clone)").Below<Label>().Text);
        diner.Tap(Slot);

        // The slot was tapped with the same stock, so neither way may take money, start a cooking
        // or open the list.
        Assert.Equal((money, null, false), (scriptManager.gameManagerScript.money, foodTimer.Current, Stage.Has(List)));
    }

    [Fact]
    public void Closing_the_detail_goes_back_to_where_it_was_opened_from_and_leaves_nothing_open()
    {
        using var diner = Diner.Open(save => save.Stock((MisoSoup, 2)));
        diner.Tap(Slot);
        Assert.Equal((true, MisoSoup), (Stage.Has(Detail), Window.nowId));
        diner.Tap(Window.closeButton.Object);
        // Opened from the slot, the detail takes the list away with it. Opened from the list, as
        // below, it goes back there.
        Assert.False(Stage.Has(List));

        diner.OpenDishDetail(RiceBall);
        diner.Tap(Window.closeButton.Object);
        Assert.Equal((true, false), (Stage.Has(List), Stage.Has(Detail)));

        diner.OpenDishDetail(RiceBall);
        diner.PressBack();
        // Unlike the close button, the back key shuts the list and the detail at once.
        Assert.False(Gates.IsWindowOpen || Gates.IsMenuOpen);
        diner.OpenDishList();
        Assert.False(Stage.Has(Detail));
    }

    [Fact]
    public void Cooking_a_new_dish_takes_its_mark_off_the_menu_bar()
    {
        // Close enough to a rise in level that a single rice ball brings the new mark.
        using var diner = Diner.Open(save => save.Learn(RiceBall, level: 1, xp: 2));
        diner.Cook(RiceBall);
        diner.WaitForCooking();
        Assert.True(Stage.Has("NewMark-ryouri"));

        diner.Cook(EggOnRice);

        // Starting the dish is enough, with no wait for the cooking to finish.
        Assert.False(Stage.Has("NewMark-ryouri"));
    }

    [Fact]
    public void With_every_dish_at_the_top_the_rows_say_so_and_a_badge_opens_the_certificate()
    {
        using var diner = Diner.Open();
        scriptManager.foodManagerScript.CanCookAll();
        scriptManager.foodManagerScript.Debug_LvMax();
        diner.OpenDishList();
        // At the top level there is no next goal, so the row shows dashes in place of a number.
        Assert.Equal("---", RowOf(RiceBall).listObj["TEXT_expNumber"].Below<Label>().Text);

        diner.Tap(Screen.completeButton.Object);
        // The certificate covers the list, so it is tapped away before the detail is opened.
        diner.Tap(Screen.completeImage);
        diner.OpenDishDetail(RiceBall);

        Assert.Equal(("MAX", "0/0", true), (Window.lvText.Text, Window.expText.Text, IsRed(Window.lvText)));
    }

    [Fact]
    public void The_strip_mirrors_the_counters_tables_and_the_detail_lights_a_star_for_each_rank()
    {
        const int Trays = 1;
        const int Ramen = 5;
        using var diner = Diner.Open(save =>
        {
            save.SetBuilt(Trays);
            // The gap in the middle is the point: the strip must leave the second slot empty and
            // not move the rice balls up.
            save.Stock((MisoSoup, 2), (foodManager.NoDish, -1), (RiceBall, 7));
        });
        scriptManager.foodManagerScript.CanCookAll();
        diner.OpenDishDetail(Ramen);

        Assert.Equal([true, true, false], Screen.ryouriStock.ryouriStockObj.Select(table => table.IsShown));
        Assert.Equal(["2", null, "7", null], Screen.ryouriStock.Slots.Take(4).Select(slot => slot.IsShown ? slot.Below<Label>().Text : null));
        // Three of the five stars are lit, so this dish has rank 3.
        Assert.Equal([true, true, true, false, false], Window.rarityImage.Object.AllBelow<Image>().Select(star => star.Sprite!.Name == "starOn"));
    }

    /// <summary>
    /// Compares with the red of the game's own font table, so a change of shade does not break the
    /// tests.
    /// </summary>
    static bool IsRed(Label label) => label.Color == TemplateFontReference.instance.GetFontColor(TemplateFontParameter.ColorType.Red);
}
