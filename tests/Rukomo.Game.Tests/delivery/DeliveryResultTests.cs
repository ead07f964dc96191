/*
 * Follows a delivery from sending to its result and checks the marks, the pay and the story, above
 * all when the player goes back, quits or is cut off midway. Tests open a save with one order,
 * send dishes, skip the trip and hear the verdict; PlayUntil runs the same steps up to a chosen
 * Moment. Money and the delivery count are read from the managers before and after, so that a
 * reward lost or paid twice shows up. SaveWhenHidden forces a save at the very moment the result
 * screen closes.
 */
using static Rukomo.Playtest.Deliveries;

namespace Rukomo.Game.Tests;

public sealed class DeliveryResultTests
{
    // Mabo's order: two dishes, for a reward and his third story.
    const int Reward = 200;
    const int Story = 303;
    static readonly int[] RightDishes = [1, 25];

    /// <summary>
    /// The values double as positions in the list of steps in PlayUntil, so a moment added or moved
    /// here needs its step at the same place there.
    /// </summary>
    public enum Moment { Departure, Trip, Banner, FirstPage, SecondPage, CoinsInFlight }

    static int Money => scriptManager.gameManagerScript.money;

    static int DeliveriesCounted => TrophyManager.instance.deliveryCount;

    [Theory]
    [InlineData(1, new[] { 25, 1 }, "CORRECT", "OK OK")]
    [InlineData(1, new[] { 1 }, "ALMOST_CORRECT", "OK NO")]
    [InlineData(9, new[] { 1, 14 }, "MISS", "NO OK NO")]
    [InlineData(2, new[] { 1 }, "MISS", "NO")]
    public void Each_slot_is_marked_and_only_a_correct_delivery_is_paid_and_struck_off(int order, int[] dishes, string verdict, string marks)
    {
        using var diner = Diner.Open(OnlyOrder(order));
        // Read before the dishes are sent, so a charge for sending would show in the sum as well
        // as a wrong reward.
        var before = Money;
        diner.SendDelivery(dishes);
        diner.SkipTrip();

        diner.HearVerdict();
        // The mark is the end of the sound's name: DEMAE_RYOURI_OK gives OK. In the second case
        // one dish goes out for an order of two, and the slot left empty sounds as NO.
        Assert.Equal(marks, string.Join(' ', diner.Sounds.Where(sound => sound.StartsWith("DEMAE_RYOURI_")).Select(sound => sound[^2..])));
        Assert.Equal(Texts.Get("STR_DEMAE_RESULT_BACHAN_" + verdict), Stage.Wired<deliveryResultViewObserver>().bachanText.Text);
        diner.Tap(CloseResultButton);
        diner.Wait(8);

        var isCorrect = verdict == "CORRECT";
        Assert.Equal(before + (isCorrect ? DemaeManager.instance.GetReward() : 0), Money);
        Assert.Equal(isCorrect, Gates.IsStoryRunning);
        Assert.Equal(!isCorrect, DemaeManager.instance.CanOrder());
        // A delivery counts as made even when the verdict is a miss; only the pay, the story and
        // the closing of the order depend on being correct.
        Assert.Equal(1, DeliveriesCounted);
        Assert.True(Stage.Wired<suechan>().Object.IsActive);
    }

    [Fact]
    public void The_back_key_settles_before_the_verdict_and_leaves_nothing_for_the_next_result()
    {
        using var diner = Diner.Open(OnlyOrder(9));
        diner.SendDelivery(5);
        diner.SkipTrip();
        var screen = diner.WaitFor(ResultScreen, 10);

        diner.Step();
        diner.PressBack();
        diner.PressBack();
        diner.Wait(4);

        Assert.False(screen.IsShown || DemaeManager.instance.isDemaeNow || Gates.IsMenuOpen || Gates.IsWindowOpen);
        Assert.DoesNotContain("DEMAE_FAILURE", diner.Sounds);
        // Marks left behind on the hidden screen would appear again with the next delivery's
        // result.
        Assert.Empty(screen.AllBelow<DemaeHanamaru>());
    }

    [Fact]
    public void The_back_key_that_closes_a_correct_result_does_not_also_skip_its_story()
    {
        using var diner = Diner.Open(OnlyOrder(1));
        PlayUntil(diner, Moment.SecondPage);

        diner.PressBack();

        Assert.True(Gates.IsStoryRunning);
        // The one press has closed the result and let the story start; had it reached the story
        // too, the close button would be showing by now.
        Assert.False(Stage.Wired<story_viewObserver2>().closeButton.Object.IsShown);
    }

    [Fact]
    public void A_menu_opened_under_the_banner_holds_the_result_back_until_it_is_closed()
    {
        using var diner = Diner.Open(OnlyOrder(1));
        diner.SendDelivery(RightDishes);
        diner.SkipTrip();
        diner.WaitFor("DemaeInfomation", 5);

        Stage.Wired("Canvas-character").Show();
        // Six seconds is longer than the result is given to appear once the menu is closed, so its
        // absence is down to the menu and not to a short wait.
        diner.Wait(6);
        Assert.False(Stage.Has(ResultScreen));

        diner.PressBack();
        diner.WaitFor(ResultScreen, 5);
    }

    [Theory]
    [InlineData(Moment.Departure, false)]
    [InlineData(Moment.Trip, false)]
    [InlineData(Moment.Banner, false)]
    [InlineData(Moment.FirstPage, false)]
    [InlineData(Moment.SecondPage, false)]
    [InlineData(Moment.CoinsInFlight, false)]
    [InlineData(Moment.CoinsInFlight, true)]
    public void Quitting_at_any_moment_pays_the_reward_once_and_keeps_the_story(Moment moment, bool killedInBackground)
    {
        using var diner = Diner.Open(OnlyOrder(1));
        var before = Money;
        PlayUntil(diner, moment);

        // Going to the background comes first, so the game passes through that change before it is
        // killed, as it would on a device.
        if (killedInBackground)
            diner.Background(TimeSpan.Zero);
        diner.Restart(TimeSpan.FromMinutes(3), killedInBackground);
        // With the coins in flight the result has already been closed, so it must not come back.
        // At the earlier moments it must be shown again from the start, even if its second page
        // had been reached.
        if (moment != Moment.CoinsInFlight)
        {
            Assert.False(Stage.Wired<suechan>().Object.IsActive);
            diner.HearVerdict();
            diner.Tap(CloseResultButton);
        }
        diner.Wait(8);

        Assert.Equal((before + Reward, 1), (Money, DeliveriesCounted));
        Assert.Equal(Story, talkListManager.instance.showTalkID);
        Assert.True(Gates.IsStoryRunning);
        Assert.False(DemaeManager.instance.isDemaeNow || DemaeManager.instance.CanOrder());
    }

    [Fact]
    public void A_crash_as_the_result_closes_neither_repeats_nor_loses_it()
    {
        using var diner = Diner.Open(OnlyOrder(1));
        var before = Money;
        PlayUntil(diner, Moment.SecondPage);
        // Added only now, because the screen must exist, and before the tap that hides it. The
        // killed restart then finds a save made in the middle of closing, where the reward and the
        // end of the trip must already agree.
        Stage.Require(ResultScreen).Add(new SaveWhenHidden());
        diner.Tap(CloseResultButton);

        diner.Restart(killed: true);

        Assert.False(DemaeManager.instance.isDemaeNow);
        Assert.Equal((before + Reward, 1), (Money, DeliveriesCounted));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(777, false)]
    public void A_trip_saved_without_its_timer_or_for_an_unknown_order_still_ends(int order, bool hasResult)
    {
        using var diner = Diner.Open(save =>
        {
            // No timer is written beside the running trip, and the dish is not one order 1 asks
            // for. So order 1 still gets a result but no story, while the unknown order ends
            // without either.
            save.Set("DemaeManager_orderID", order);
            save.Set("DemaeManager_isDemaeNow", "True");
            save.Set("DemaeManager_foodList0", 777);
        });

        if (hasResult)
        {
            diner.HearVerdict();
            diner.Tap(CloseResultButton);
        }

        Assert.False(DemaeManager.instance.isDemaeNow || Gates.IsStoryRunning);
    }

    static void PlayUntil(Diner diner, Moment moment)
    {
        Action[] steps =
        [
            () => diner.SendDelivery(RightDishes),
            () => diner.Wait(4),
            diner.SkipTrip,
            () => diner.WaitFor(ResultScreen, 10),
            diner.HearVerdict,
            () => diner.Tap(CloseResultButton),
        ];
        // Runs the moment's own step as well: Banner is 2, so the slice holds the first three
        // steps, sending, waiting and skipping the trip.
        Array.ForEach(steps[..((int)moment + 1)], step => step());
    }

    /// <summary>Saves as the ad break after a window does.</summary>
    sealed class SaveWhenHidden : Component
    {
        protected override void OnDisabled() => scriptManager.gameManagerScript.AllSave();
    }
}
