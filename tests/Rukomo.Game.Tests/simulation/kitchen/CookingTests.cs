/*
 * Follows a cooking from the order through the queue and the stove to the counter, along with the
 * stamina it costs and the cook's moods. Tests order through the diner or put dishes on the stock
 * manager's stack, let simulated time pass, often restart in between, and compare the occupied
 * slots, the money and the stamina. The slot listing is also used by the catalogue tests.
 */
using static Rukomo.Playtest.KitchenSetup;

namespace Rukomo.Game.Tests;

public sealed class CookingTests
{
    /// <summary>The occupied slots, in order.</summary>
    internal static IEnumerable<(int Dish, int Portions)> Counter => Enumerable.Range(0, foodStockManager.stockMax)
        .Select(slot => (Dish: Stock.GetFoodIDfromFirst(slot), Portions: Stock.GetFoodNumFromFirst(slot)))
        .Where(slot => slot.Dish != foodManager.NoDish);

    static foodStockManager Stock => scriptManager.foodStockManagerScript;

    static bachan Cook => Stage.Wired<bachan>();

    static (int Money, int Stamina) Means => (scriptManager.gameManagerScript.money, scriptManager.cookPointManagerScript.lifeNow);

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(10)]
    [InlineData(17)]
    public void Cookings_are_paid_once_and_reach_the_counter_in_order_whenever_the_game_restarts(double restartAfter)
    {
        using var diner = Diner.Open();
        var (money, stamina) = Means;
        diner.Cook(RolledOmelette);
        diner.Cook(MisoSoup);
        diner.Wait(restartAfter);
        // Taken before the restart, since it decides what must come back: null means that nothing
        // was cooking at that moment, and the cook must then not stand at the stove afterwards
        // either.
        var cooked = foodTimer.Current?.cookTime;

        diner.Restart();

        Assert.Equal(cooked ?? 0, foodTimer.Current?.cookTime ?? 0, tolerance: 0.2);
        Assert.Equal(cooked is not null, Cook.state == bachan.STATE.COOK);
        // Both dishes are paid when ordered, 20 money and 2 stamina together, so the sum is the
        // same after 0 seconds as after 17 and a restart must not charge again.
        Assert.Equal((money - 20, stamina - 2), Means);
        diner.WaitForCooking();
        Assert.Equal([(RolledOmelette, 5), (MisoSoup, 4)], Counter);
        Assert.All([RolledOmelette, MisoSoup], dish => Assert.Equal(1, scriptManager.foodManagerScript.GetXP(dish)));
        Assert.NotEqual(bachan.STATE.COOK, Cook.state);
    }

    [Fact]
    public void A_cooking_that_was_accepted_for_the_last_room_in_a_slot_is_not_thrown_away()
    {
        using var diner = Diner.Open(save => save.Stock((RiceBall, 90), (MisoSoup, 1)));

        diner.Cook(RiceBall);
        // The queued batch of five already counts against the slot, so a further one is refused.
        // The accepted batch must still arrive in full: 90 + 5 = 95.
        Assert.False(Stock.canStock(RiceBall));
        diner.WaitForCooking();

        Assert.Equal([(RiceBall, 95), (MisoSoup, 1)], Counter);
    }

    [Fact]
    public void A_queued_dish_holds_its_slot_and_the_last_portion_frees_one()
    {
        using var diner = Diner.Open(save => save.Stock((MisoSoup, 1)));
        diner.Cook(RiceBall);
        // Two slots are open here: the soup fills one and the queued rice ball holds the other
        // before a single portion exists.
        Assert.False(Stock.canStock(RolledOmelette));

        // The only portion is promised and then removed, which empties the soup's slot. The
        // omelette now fits although the rice ball is still cooking and keeps its own.
        Stock.ReserveStock(MisoSoup);
        Stock.DelStock(MisoSoup);

        Assert.Empty(Counter);
        Assert.True(Stock.canStock(RolledOmelette) && Stock.isCokking());
    }

    [Fact]
    public void Taps_hurry_the_cook_at_the_stove_and_wake_her_when_she_dozes()
    {
        using var diner = Diner.Open();
        diner.Cook(RolledOmelette);
        diner.Tap("bachan");
        diner.Tap("bachan");
        Assert.InRange(foodTimer.Current!.cookTime, 1, 1.3);

        diner.WaitForCooking();
        diner.Wait(5.1);
        Assert.Equal(bachan.STATE.SLEEP1, Cook.state);
        diner.Tap("bachan");
        // Waking leads to one of two idle states, so either is accepted.
        Assert.True(Cook.state is bachan.STATE.IDLE1 or bachan.STATE.DRINK1);
    }

    [Fact]
    public void In_a_fever_a_cooking_takes_a_second_and_no_stamina()
    {
        using var diner = Diner.Open();
        // A cooking normally costs stamina, so with none left the finished portions and the
        // unchanged 0 show that the fever asks for nothing.
        scriptManager.cookPointManagerScript.lifeNow = 0;
        scriptManager.gameManagerScript.GotoFeverMode();

        diner.Cook(RolledOmelette);
        diner.Wait(1.1);

        Assert.Equal([(RolledOmelette, 5)], Counter);
        Assert.Equal(0, Means.Stamina);
    }

    [Fact]
    public void Stamina_returns_in_play_and_while_away_up_to_its_maximum_as_fast_as_the_countdown_says()
    {
        using var diner = Diner.Open();
        Assert.Equal("15/27", Shown("HUD_lifeText"));

        diner.Wait(23);
        Assert.Equal("16/27", Shown("HUD_lifeText"));
        diner.Restart(away: TimeSpan.FromSeconds(70));
        // Eight missing points in 3:00 make 22.5 s a point. That fits the steps before: 23 s gave
        // one point, 70 s away gave three. After another 179.5 s seven more have come, and the
        // half second left is shown as 00:01.
        Assert.Equal(("19/27", "03:00"), (Shown("HUD_lifeText"), Shown("HUD_lifeTime")));
        diner.Wait(179.5);
        Assert.Equal(("26/27", "00:01"), (Shown("HUD_lifeText"), Shown("HUD_lifeTime")));
        diner.Background(TimeSpan.FromDays(2));
        Assert.Equal(("27/27", "00:00"), (Shown("HUD_lifeText"), Shown("HUD_lifeTime")));
    }

    [Fact]
    public void Stamina_saved_above_the_maximum_stays_until_spent_and_shows_no_negative_countdown()
    {
        using var diner = Diner.Open(save =>
        {
            save.Set("lifeMax", 15);
            save.Set("lifeNow", 30);
        });
        diner.Cook(RiceBall);
        // The saved 30 loses one point to the cooking and stays above the maximum, which is 27
        // despite the saved 15. The countdown has nothing to count and must stop at zero.
        Assert.Equal(("29/27", "00:00"), (Shown("HUD_lifeText"), Shown("HUD_lifeTime")));
    }

    [Fact]
    public void A_cooking_that_finds_no_room_is_lost_but_still_gives_experience_and_counts()
    {
        using var diner = Diner.Open(save => save.Stock((MisoSoup, 1), (RolledOmelette, 1)));
        // Both slots are taken, so the dish is put on the stack directly. The 2 experience at the
        // end shows that the doubling chosen here outlives the restart.
        Stock.Stack(RiceBall, isDoubleXP: true);
        diner.Restart();
        diner.WaitForCooking();

        Assert.Equal([(MisoSoup, 1), (RolledOmelette, 1)], Counter);
        Assert.Equal((2, 1), (scriptManager.foodManagerScript.GetXP(RiceBall), TrophyManager.instance.GetNeedCount(isNow: true, index: 0)));
    }

    [Fact]
    public void The_cook_carries_one_story_balloon_however_often_she_is_given_one()
    {
        const int HerFirstStory = 9901;
        using var diner = Diner.Open(save => save.SetStoriesNew(HerFirstStory));
        Assert.Single(Cook.Object.AllBelow<TalkHukidashi>());
        // The new story in the save has already given her a balloon on opening, so this call must
        // not add a second.
        Cook.CreateStoryFukifashi();
        Assert.Single(Cook.Object.AllBelow<TalkHukidashi>());
    }

    static string Shown(string name) => Stage.Require(name).Get<Label>().Text;
}
