/*
 * Follows guests through a visit: the door, the walk, the seat, the order, the meal, the bill and
 * the dish left behind. Tests tap balloons and plates as a player would, let simulated time pass,
 * and compare money, portions and seats at the end. A portion is reserved when the order appears
 * and the seat stays taken until the dish is cleared, so the counts change at different moments.
 * Restarts in the middle of a visit check that each stage can be saved and resumed. Further tests
 * cover fever, open windows, coins and doors.
 */
using static Rukomo.Game.baseCustomer;
using static Rukomo.Playtest.KitchenSetup;

namespace Rukomo.Game.Tests;

public sealed class VisitTests
{
    /// <summary>
    /// Far more than the guests here can eat, so the counter does not run empty during a test.
    /// </summary>
    const int Portions = 40;

    static customerManager Customers => scriptManager.customerManagerScript;
    static int Money => scriptManager.gameManagerScript.money;
    /// <summary>
    /// Searched for at each use, because a Restart builds the stage anew. It needs a foodStock on
    /// the stage.
    /// </summary>
    static foodStock Counter => Stage.First<foodStock>()!;

    /// <summary>
    /// Each case restarts at one stage and then plays the same visit to its end, so the final sums
    /// must be the same for them all. The case "never" matches no stage and is the run without a
    /// restart.
    /// </summary>
    [Theory]
    [InlineData("at the door")]
    [InlineData("walking in")]
    [InlineData("waiting")]
    [InlineData("ordering")]
    [InlineData("eating")]
    [InlineData("paying")]
    [InlineData("coins in the air")]
    [InlineData("never")]
    public void A_restart_at_any_moment_of_a_visit_loses_no_money_portion_or_seat(string moment)
    {
        using var diner = Diner.Open(save => save.SetCounter(Portions, RiceBall));
        var before = Money;
        diner.LetOneIn();
        At("at the door", STATE.STANDWAIT);
        diner.Wait(1);
        // A guest saved at the door is put straight on the seat by the restart, so a second later
        // that case is already at SITWAIT while the others are still walking.
        At("walking in", moment == "at the door" ? STATE.SITWAIT : STATE.WALK);
        diner.WaitUntil(() => Guest().state == STATE.SITWAIT);
        At("waiting", STATE.SITWAIT);
        diner.WaitFor(OrderLayout.BubbleName);
        At("ordering", STATE.SITWAIT);
        // Ordering only reserves the portion. The stock still counts 40 here and drops to 39 once
        // the visit is over, when the reservation is gone too.
        Assert.Equal((Portions, 1), (Counter.foodNum, Counter.reserveNum));
        diner.Tap(OrderLayout.BubbleName);
        diner.Wait(4);
        At("eating", STATE.EAT);
        // Read after a possible restart at "eating", so it also shows that the time already eaten
        // was restored.
        Assert.Equal(4, Stage.First<eatTimer>()!.GetEatTime(), 0.3);
        diner.WaitFor(OrderLayout.BillName, 6.5);
        At("paying", STATE.PAY);
        diner.Tap(OrderLayout.BillName);
        At("coins in the air", STATE.OUT);
        // Coins that miss the counter are paid after about ten seconds, so eleven cover the
        // slowest way for the money to arrive.
        diner.Wait(11);

        Assert.Equal(before + 20, Money);
        Assert.Equal((Portions - 1, 0), (Counter.foodNum, Counter.reserveNum));
        // The guest is gone but the dish still holds the seat, hence three empty places. Tapping
        // the dish frees the fourth.
        Assert.Equal((0, 3), (Customers.customerNow, Customers.GetEmptyPlace()));
        diner.Tap(Stage.First<Dish>()!.Object);
        Assert.Equal(4, Customers.GetEmptyPlace());

        static baseCustomer Guest() => Assert.Single(customerManager.InShop);

        // Checks the state at each stage but restarts only at the chosen one. The door is shut
        // after the restart so that no second guest comes in, which would break the Assert.Single
        // in Guest.
        void At(string now, STATE expected)
        {
            Assert.Equal(expected, Guest().state);
            if (now != moment)
                return;
            diner.Restart();
            diner.ShutTheDoor();
        }
    }

    [Fact]
    public void A_restart_while_a_customer_waits_to_tell_a_story_keeps_the_bill_the_seat_and_the_balloon()
    {
        using var diner = Diner.Open(save =>
        {
            save.SetStoriesNew(401);
            save.SetCustomerPaying(4);
            save.Set("charaPayMoney0", 30);
        });
        var before = Money;
        diner.Tap(OrderLayout.BillName);
        // Tapping the bill moves this guest to STORY instead of OUT, so the restart below happens
        // with the coins in the air and the guest still seated.
        Assert.Equal(STATE.STORY, customerManager.InShop.Single().state);

        diner.Restart();
        diner.ShutTheDoor();
        diner.Wait(11);

        // An increase of exactly 30 shows that the bill was neither lost nor paid a second time by
        // the restart.
        Assert.Equal((before + 30, 3), (Money, Customers.GetEmptyPlace()));
        Assert.Equal(STATE.STORY, customerManager.InShop.Single().state);
        Assert.NotNull(Stage.First<TalkHukidashi>());
    }

    [Fact]
    public void With_every_seat_taken_each_order_bill_talk_and_dish_is_clear_of_the_rest_and_can_be_tapped()
    {
        using var diner = Diner.Open(save => save.SetCounter(Portions, RiceBall));
        var guests = diner.FillEverySeat();
        diner.Wait(5);
        AssertAllWithinReach<foodRequestObj>();
        diner.FeedUntilTheyPay(guests);
        AssertAllWithinReach<pay>();
        AssertAllWithinReach<Dish>();

        // Each guest's own bill is looked up below that guest, since four bills with the same name
        // are on the stage.
        foreach (var guest in guests)
            diner.Tap(guest.Object.Below<pay>().Object);
        diner.Wait(1);
        AssertAllWithinReach<Dish>();

        // Saves the dishes first, then overwrites the guests' slots by hand so that four of them
        // wait to talk. The killed restart keeps these values from being saved over.
        scriptManager.gameManagerScript.AllSave();
        foreach (var (index, _) in guests.Index())
            SaveAsWaitingToTalk(index);
        diner.Restart(killed: true);
        AssertAllWithinReach<TalkHukidashi>();
        AssertAllWithinReach<Dish>();

        static void SaveAsWaitingToTalk(int index)
        {
            // Grows with each call and ends at the number of guests. The index serves both as save
            // slot and as seat, so no two guests share a place.
            PlayerPrefs.SetInt("customerNow", index + 1);
            PlayerPrefs.SetEnum("charaState" + index, STATE.STORY);
            PlayerPrefs.SetInt("charaPlamId" + index, 3);
            PlayerPrefs.SetInt("charaPlaceIndex" + index, index);
            PlayerPrefs.Flush();
        }

        static void AssertAllWithinReach<T>() where T : Component
        {
            var all = Stage.Roots.SelectMany(root => root.AllBelow<T>()).Where(one => one.IsRunning).Select(one => one.Object).ToList();
            Assert.Equal(customerManager.placeMax, all.Count);
            // The first object found at the centre of a balloon or dish must be that object
            // itself. If a neighbour covered it, the tap would go to the neighbour.
            Assert.All(all, one => Assert.Same(one, Input.ObjectsAt(one.WorldBox.Centre).First()));
        }
    }

    [Fact]
    public void A_second_plate_goes_twice_as_fast_a_tap_hurries_both_and_a_restart_keeps_plates_and_gauge()
    {
        using var diner = Diner.Open(save => save.SetCounter(Portions, RiceBall, Croquettes));
        var guest = diner.LetOneIn();
        diner.Tap(diner.WaitFor(OrderLayout.BubbleName));
        diner.Tap(diner.WaitFor(OrderLayout.BubbleName));
        var (first, second) = (guest.eatTime[0], guest.eatTime[1]);

        diner.Wait(2);
        // The tap is worth one second of eating. With the two seconds waited, the first plate
        // loses 2 + 1 = 3 and the second, at double speed, 6.
        diner.Tap(guest.Object);
        Assert.Equal(3, first - guest.eatTime[0], 0.1);
        Assert.Equal(6, second - guest.eatTime[1], 0.2);

        var eaten = Stage.First<eatTimer>()!.GetEatTime();
        diner.Restart();
        // The guest from before the restart belongs to the old stage, so the restored one has to
        // be fetched.
        guest = customerManager.InShop.First();
        Assert.Equal(eaten, Stage.First<eatTimer>()!.GetEatTime(), 0.5);
        diner.FeedUntilTheyPay(guest);
        Assert.Equal(new[] { RiceBall, Croquettes }.Sum(scriptManager.foodManagerScript.GetRevenue), guest.payMoney);
    }

    [Fact]
    public void An_open_window_stops_the_meal()
    {
        using var diner = Diner.Open(save => save.SetCounter(Portions, RiceBall));
        var guest = diner.LetOneIn();
        diner.Tap(diner.WaitFor(OrderLayout.BubbleName));
        diner.Tap("BUTTON_menu_character");
        var left = guest.eatTime[0];
        diner.Wait(15);
        // Compared without a tolerance: the meal must stand still, not merely slow down.
        Assert.Equal(left, guest.eatTime[0]);
    }

    [Fact]
    public void Fever_hurries_a_customer_in_mid_stride_and_every_route_leads_in_and_out()
    {
        using var diner = Diner.Open(save => save.SetCounter(Portions, RiceBall));
        scriptManager.buildManagerScript.BuildAll();
        var guests = Enumerable.Range(0, customerManager.placeMax).Select(_ => diner.LetOneIn()).ToArray();
        // Short enough that the guests are still on their way when the fever starts.
        diner.Wait(0.4);
        scriptManager.gameManagerScript.GotoFeverMode();
        diner.Wait(2);
        // Places count from 0 and goals from 1. The positions must match exactly, so a hurried
        // guest may not stop short of the goal or run past it.
        Assert.All(guests, guest => Assert.Equal(RoomPlan.Place($"goal{guest.placeIndex + 1}"), guest.Object.WorldPosition));

        Array.ForEach(guests, guest => guest.SetOut());
        diner.Wait(2);
        Assert.DoesNotContain(guests, guest => guest.IsAlive);
    }

    /// <summary>
    /// A bill of 91 needs ten tens and so pays 100, while 3000 is already a multiple of ten and
    /// stays as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(91, 100)]
    [InlineData(3000, 3000)]
    public void A_bill_is_paid_in_tens_rounded_up(int bill, int paid)
    {
        using var diner = Diner.Open();
        diner.ShutTheDoor();
        GoldHorn.Drop(bill, RoomPlan.Place("goal6"));
        diner.Wait(11);
        // A new diner starts with a total of zero, so this is the sum of the coins alone.
        Assert.Equal(paid, scriptManager.gameManagerScript.totalMoney);
    }

    [Theory]
    [InlineData(OrderLayout.BubbleName)]
    [InlineData(OrderLayout.BillName)]
    public void A_balloon_ignores_taps_while_a_window_is_open_or_a_story_runs(string name)
    {
        using var diner = Diner.Open(save => save.SetCounter(Portions, RiceBall));
        var guest = diner.LetOneIn();
        if (name == OrderLayout.BillName)
            diner.FeedUntilTheyPay(guest);
        var balloon = diner.WaitFor(name);

        // The two obstacles are tried one at a time, so each must block the tap by itself. The
        // count is static and is lowered again at once, or it would go on blocking the taps that
        // follow.
        gameManager.windowOpen++;
        diner.Tap(balloon);
        gameManager.windowOpen--;
        talkListManager.instance.isStoryEventEnd = false;
        diner.Tap(balloon);
        Assert.True(balloon.IsAlive);

        talkListManager.instance.isStoryEventEnd = true;
        diner.Tap(balloon);
        Assert.False(balloon.IsAlive);
    }

    [Theory]
    [InlineData(RiceBall, true)]
    [InlineData(MisoSoup, false)]
    public void Only_food_that_needs_chopsticks_moves_the_eater(int dish, bool moves)
    {
        using var diner = Diner.Open(save => save.SetCounter(Portions, dish));
        var guest = diner.LetOneIn();
        diner.Tap(diner.WaitFor(OrderLayout.BubbleName));

        HashSet<Sprite?> pictures = [];
        // Collects the distinct pictures shown over thirty frames. A still eater leaves one in the
        // set, a moving one at least two.
        for (var frame = 0; frame < 30; frame++, diner.Step())
            pictures.Add(guest.material.Sprite);

        Assert.Equal(moves, pictures.Count > 1);
    }

    [Fact]
    public void A_customer_shows_hunger_at_an_empty_counter_and_orders_once_something_is_cooked()
    {
        // Opened without SetCounter, so there is nothing to order until AddStock below.
        using var diner = Diner.Open();
        diner.LetOneIn();

        diner.WaitFor("Effe_Hungry(Clone)", atMostSeconds: 30);
        scriptManager.foodStockManagerScript.AddStock(RiceBall);

        diner.WaitFor(OrderLayout.BubbleName, atMostSeconds: 5);
    }

    [Fact]
    public void A_hitch_never_throws_a_door_past_its_frame()
    {
        using var diner = Diner.Open();
        // Each door draws its own speed, and only the quick ones could overshoot.
        var doors = Enumerable.Range(0, 50).Select(_ => new door { startPosition = Vector3.Zero, goalPosition = new(100, 0, 0) }).ToList();
        foreach (var one in doors)
        {
            Stage.Add(new SceneObject("door") { one });
            one.Open();
        }

        // One step of a whole second plays the hitch. The maximum must be exactly 100: more would
        // be an overshoot, and less would mean that no door was quick enough to test it.
        diner.World.Step(1);

        Assert.Equal(100, doors.Max(one => one.Object.X));
    }

    [Fact]
    public void A_coin_that_cannot_find_the_counter_pays_more_after_ten_seconds()
    {
        using var diner = Diner.Open();
        var before = Money;
        // Puts the goal out of the coin's reach, so only the time limit can end its flight.
        Stage.Wired("coinGoal").Y = 1e7f;

        GoldHorn.Drop(10, Vector3.Zero);
        diner.Wait(9.8);
        Assert.Equal(before, Money);

        diner.Wait(0.4);
        // The late coin pays 25 although 10 was dropped. The two waits place the payment between
        // 9.8 and 10.2 seconds.
        Assert.Equal(before + 25, Money);
    }
}
