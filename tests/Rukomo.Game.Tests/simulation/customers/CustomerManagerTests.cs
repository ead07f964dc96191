/*
 * Plays a simulated diner to check how customers are drawn, seated, saved and restored. Each test
 * opens its own Diner, drives the customer manager directly or through LetOneIn, and often calls
 * Restart to send the state through a save and a load. Seats, the customer count and reserved
 * portions must agree afterwards, so several tests compare these with each other. A spoilt save is
 * made by writing PlayerPrefs after AllSave and then restarting as killed.
 */
namespace Rukomo.Game.Tests;

public sealed class CustomerManagerTests
{
    /// <summary>
    /// Looked up again at each use, so after a Restart it gives the manager that is current then,
    /// not one kept from before.
    /// </summary>
    static customerManager Customers => scriptManager.customerManagerScript;

    [Fact]
    public void Regulars_come_on_their_own_days_and_only_once_at_a_time_while_passers_by_fill_the_rest()
    {
        using var diner = Diner.Open();
        // Nobody drawn here is sent away, and the ids are compared without removing duplicates, so
        // a regular drawn twice would fail the test. With 200 draws, a regular who may come on
        // Tuesday is very unlikely to be missed.
        var drawn = Enumerable.Range(0, 200).Select(_ => Customers.ChoiceCustomer(weekManager.DAY.Tuesday)).ToList();
        Assert.Equal([4, 5, 7, 8, 11], drawn.Where(id => id > 2).Order());
    }

    [Fact]
    public void The_wait_grows_with_each_arrival_up_to_a_minute_and_a_new_day_resets_it()
    {
        using var diner = Diner.Open();
        Arrive(60);
        // Counted from the reset values of 3 and 30 checked below, sixty arrivals add 30 to both
        // ends. Sixty more bring the minimum up to 60 while the maximum stays there, and the
        // Restart shows that both ends are saved.
        Assert.Equal((33, 60, 0), (Customers.spanMin, Customers.spanMax, Customers.GetSpanRate()));
        Arrive(60);
        diner.Restart();
        Assert.Equal((60, 60), (Customers.spanMin, Customers.spanMax));

        Customers.ResetCustomerSpan(isLoad: false);
        Assert.Equal((3, 30, 1), (Customers.spanMin, Customers.spanMax, Customers.GetSpanRate()));
        // A single step is enough for a guest to appear after the reset, although the wait had
        // grown to a minute.
        diner.Step();
        Assert.Single(customerManager.InShop);

        void Arrive(int times)
        {
            for (; times > 0; times--)
                diner.LetOneIn().ForceOut();
        }
    }

    [Fact]
    public void A_favourite_satisfies_twice_as_much_up_to_the_cap()
    {
        using var diner = Diner.Open();
        Customers.AddSatisfaction(3, 1);
        Customers.AddSatisfaction(3, Customers.GetFavFood(3, 0));
        // The sum fits 2 for the plain dish and 4 for the favourite.
        Assert.Equal(6, Customers.GetSatisfaction(3));
        // Three points more would leave the value just over 999, so the next favourite has to be
        // cut off at the cap: 997 + 4 gives 999, not 1001.
        Customers.customerDic[3].satisfaction = 997;
        Customers.AddSatisfaction(3, Customers.GetFavFood(3, 0));
        Assert.Equal(999, Customers.GetSatisfaction(3));
    }

    [Fact]
    public void A_speaker_is_found_by_name_or_nickname_and_is_never_someone_without_a_row()
    {
        using var diner = Diner.Open();
        string[] names = ["トキ", "権藤", "お坊さま", "お婆ちゃん", ""];
        Assert.Equal([99, 4, 12, -1, -1], names.Select(Customers.GetCharaID));
    }

    [Fact]
    public void A_save_in_the_frame_when_one_customer_leaves_and_another_is_made_keeps_the_one_who_stays()
    {
        using var diner = Diner.Open(save => save.SetCounter(5, 1));
        var (leaving, staying) = (diner.LetOneIn(), diner.LetOneIn());
        diner.WaitUntil(() => leaving.isRequest && staying.isRequest);
        leaving.ForceOut();
        // No step runs between ForceOut, this call and the Restart, so the save meets one guest on
        // the way out and one barely made. Neither may take up a saved slot or shift the data of
        // the guest who stays.
        Customers.EntryCustomer();

        diner.Restart();

        var restored = Assert.Single(customerManager.InShop);
        Assert.Equal((staying.param.ID, staying.placeIndex, true), (restored.param.ID, restored.placeIndex, restored.isRequest));
        Assert.Equal((1, 3), (Customers.customerNow, Customers.GetEmptyPlace()));
        // Both guests had ordered, so two portions were reserved. One reservation is left, which
        // shows that the leaver's was given back, and no portion has been used up.
        Assert.Equal((5, 1), (Stage.First<foodStock>()!.foodNum, Stage.First<foodStock>()!.reserveNum));
    }

    [Fact]
    public void A_newcomer_whose_seat_was_taken_by_those_who_came_while_away_goes_again()
    {
        using var diner = Diner.Open();
        diner.ShutTheDoor();
        Customers.EntryCustomer();
        // An hour is worth six customers at one for every ten minutes, more than the four seats.
        // The newcomer made just before therefore finds no seat, and must not be counted in
        // customerNow either.
        diner.Background(TimeSpan.FromHours(1));

        Assert.Equal((4, 4, 0), (customerManager.InShop.Count(), Customers.customerNow, Customers.GetEmptyPlace()));
        // A free seat holds -1 in isUsedPlace.
        Assert.Equal(4, Customers.isUsedPlace.Count(id => id != -1));
    }

    [Theory]
    [InlineData("customerNow", 99)]
    [InlineData("customerNow", 3)]
    [InlineData("charaPlamId0", 13)]
    [InlineData("charaPlaceIndex0", 16)]
    [InlineData("charaState0", 5)]
    [InlineData("charaEatNum0", 2)]
    [InlineData("0charaFoodID0", 777)]
    [InlineData("customerManager_spanMax", -1)]
    public void A_spoilt_value_keeps_no_seat_taken_and_no_portion_reserved(string key, int value)
    {
        using var diner = Diner.Open(save => save.SetCounter(5, 1));
        diner.LetOneIn();
        diner.Tap(diner.WaitFor(OrderLayout.BubbleName));
        scriptManager.gameManagerScript.AllSave();
        // Written after AllSave, so that one key is wrong in an otherwise good save. The restart
        // below is a killed one, because an ordinary leave would save again and replace the spoilt
        // value.
        PlayerPrefs.SetInt(key, value);
        PlayerPrefs.Flush();

        diner.Restart(killed: true);
        diner.ShutTheDoor();
        diner.FeedUntilTheyPay([.. customerManager.InShop]);

        // These checks compare the counts with each other instead of with fixed numbers, so they
        // hold whether the guest with the spoilt value is kept or dropped. A seat, an order or a
        // reservation without a guest would break one of them.
        Assert.Equal(customerManager.InShop.Count(), Customers.customerNow);
        Assert.Equal(4 - Customers.customerNow, Customers.GetEmptyPlace());
        Assert.Equal(Customers.customerNow, Customers.totalFood.Count(orders => orders > 0));
        Assert.Equal(0, Stage.First<foodStock>()!.reserveNum);
    }

    [Fact]
    public void A_regular_with_nothing_left_to_tell_stays_away_until_the_ending()
    {
        using var diner = Diner.Open(save => save.SetAllStoriesSeenBut());
        diner.ShutTheDoor();

        Assert.Empty(RegularsDrawn(isEnding: false));
        Assert.NotEmpty(RegularsDrawn(isEnding: true));

        static IEnumerable<int> RegularsDrawn(bool isEnding)
        {
            episodeManager.instance.isEnding = isEnding;
            // The spread runs the fifty draws at once, while isEnding still has the value set
            // above.
            return [.. Enumerable.Range(0, 50).Select(_ => Customers.ChoiceCustomer(weekManager.DAY.Monday)).Where(id => id > 2)];
        }
    }

    [Fact]
    public void When_nobody_may_come_a_passer_by_does()
    {
        using var diner = Diner.Open();
        // With canEntry off in each row the draw has no candidate left, so the guest let in below
        // can only come from the fallback.
        foreach (var row in Customers.customerDic.Values)
            row.canEntry = false;

        Assert.True(diner.LetOneIn().param.isMob);
    }
}
