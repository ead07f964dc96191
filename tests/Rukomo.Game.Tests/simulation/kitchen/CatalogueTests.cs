/*
 * Checks how dishes gain experience, rise in level and unlock one another, and how a damaged
 * kitchen save is read. Each test prepares a save, opens a diner on it, then calls the food
 * manager directly and reads levels, experience and unlock flags back from it. The manager is
 * fetched anew through a property at each use, so the checks after a restart look at the current
 * one.
 */
using static Rukomo.Playtest.KitchenSetup;

namespace Rukomo.Game.Tests;

public sealed class CatalogueTests
{
    const int Pickles = 20;
    const int TeaOnRice = 3;
    const int Tea = 32;
    const int StoryRecipe = 43;

    static foodManager Dishes => scriptManager.foodManagerScript;

    [Fact]
    public void One_cooking_can_gain_several_levels_and_unlocks_what_waited_for_them()
    {
        using var diner = Diner.Open(save => save.Learn(RiceBall, level: 1, xp: 6));
        Assert.Equal(3, Dishes.GetCanCookCount());
        Assert.False(Stage.Has("NewMark-ryouri"));

        // Doubled experience adds 2, so the sum goes from 6 to 8. The two levels gained use up 7
        // of it, which leaves level 3 with 1 point.
        Dishes.AddFoodExp(RiceBall, isDoubleXP: true);
        diner.Restart();

        Assert.Equal((3, 1, 8), (Dishes.GetLevel(RiceBall), Dishes.GetXP(RiceBall), Dishes.GetSumXP(RiceBall)));
        Assert.All([EggOnRice, Pickles], dish => Assert.True(Dishes.canCook(dish) && Dishes.isNew(dish)));
        Assert.True(Stage.Has("NewMark-ryouri"));
    }

    [Fact]
    public void A_dish_with_two_bases_is_listed_for_one_and_unlocked_by_both()
    {
        using var diner = Diner.Open(save => save.Learn(Pickles, level: 1, xp: 2));
        Dishes.AddFoodExp(Pickles, false);
        Assert.True(Dishes.IsShowListFood(TeaOnRice));
        Assert.False(Dishes.canCookOrAlmostCanCook(TeaOnRice));

        while (Dishes.GetLevel(MisoSoup) < 2)
            Dishes.AddFoodExp(MisoSoup, false);
        // Miso soup at level 2 makes the dish count as almost cookable; canCook stays false until
        // tea has reached level 3 as well.
        Assert.True(Dishes.canCookOrAlmostCanCook(TeaOnRice));
        Assert.False(Dishes.canCook(TeaOnRice));

        while (Dishes.GetLevel(Tea) < 3)
            Dishes.AddFoodExp(Tea, false);
        Assert.True(Dishes.canCook(TeaOnRice));
    }

    [Fact]
    public void A_story_dish_stays_out_of_the_list_until_its_recipe_is_granted()
    {
        using var diner = Diner.Open();
        Assert.False(Dishes.IsShowListFood(StoryRecipe));

        Dishes.CanCook(StoryRecipe, isShowInfomation: true);
        diner.Restart();

        Assert.True(Dishes.IsShowListFood(StoryRecipe) && Dishes.canCook(StoryRecipe));
    }

    [Fact]
    public void Levels_end_at_twenty_and_experience_at_999()
    {
        using var diner = Diner.Open(save =>
        {
            save.Learn(RiceBall, level: 19, xp: 998);
            save.Learn(MisoSoup, level: 20, xp: 998);
        });

        // Both dishes would reach 1000. The first passes into level 20, where no next level is
        // left and GetNextLevel gives 0; the second is already there and its experience stops at
        // 999.
        Dishes.AddFoodExp(RiceBall, true);
        Dishes.AddFoodExp(MisoSoup, true);

        Assert.Equal((20, 0), (Dishes.GetLevel(RiceBall), Dishes.GetNextLevel(RiceBall)));
        Assert.Equal((20, 999), (Dishes.GetLevel(MisoSoup), Dishes.GetXP(MisoSoup)));
    }

    [Fact]
    public void Spoilt_values_in_the_kitchen_save_cost_only_themselves()
    {
        using var diner = Diner.Open(save =>
        {
            save.Learn(RiceBall, level: 77, xp: 2);
            save.Set("foodParamCanCook" + RiceBall, "perhaps");
            save.Stock((9999, 4), (MisoSoup, 7));
            save.Set("isFoodTimer", 1);
            save.Set("foodTimerStackCount", 2);
            save.Set("foodTimerStack0", 9999);
            save.Set("foodTimerStack1", RiceBall);
            save.Set("foodTimerCookTime", float.NaN);
            save.Set("lifeMax", "many");
            save.Set("lifeNow", 4);
            save.FillSink(50);
        });

        // Level 77 is read as 1 and the unreadable cook flag still ends as true, while the valid
        // experience of 2 beside them is kept.
        Assert.Equal((1, 2, true), (Dishes.GetLevel(RiceBall), Dishes.GetXP(RiceBall), Dishes.canCook(RiceBall)));
        Assert.Equal((4, 27), (scriptManager.cookPointManagerScript.lifeNow, scriptManager.cookPointManagerScript.Maximum));
        // Fifty dishes were saved, but the sink is cut down to its capacity.
        Assert.Equal(DishManager.DISH_CAPA, DishManager.instance.nowDish);
        // The unknown dish 9999 drops out of both the counter and the queue. The rice ball behind
        // it must still finish although the saved cook time is not a number.
        diner.WaitForCooking();
        Assert.Equal([(RiceBall, 5), (MisoSoup, 7)], CookingTests.Counter);
    }
}
