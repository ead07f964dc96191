/*
 * Covers the way of a dirty dish from the table into the sink and through the wash, and who does
 * the washing. With the assistant in, the cook stays free; once a delivery has sent the assistant
 * out, she washes herself, unless the stove claims her. Tests start from a sink filled through the
 * save, tap dishes and the wash button, and read the sink's counts, its gauge and the cook's
 * remark.
 */
using static Rukomo.Playtest.KitchenSetup;

namespace Rukomo.Game.Tests;

public sealed class WashingTests
{
    const int Seat = 3;
    const int StoryThatBringsOrders = 302;

    static DishManager Sink => DishManager.instance;

    static int Stamina => scriptManager.cookPointManagerScript.lifeNow;

    static string? Remark => Stage.Find("cookSpeech")?.Below<Label>().Text;

    [Fact]
    public void A_full_sink_refuses_a_dish_until_the_washing_starts()
    {
        using var diner = OpenWithSink(3);
        var dish = LeaveDirtyDish(Seat);
        diner.Tap(dish);
        // The refused dish stays on the table at half opacity, and the cook says why.
        Assert.Equal((0.5f, Texts.Get("STR_BACHAN_TALK2")), (dish.Get<Image>().Alpha, Remark));

        diner.Tap("washButton");
        // Starting the wash moves the three dishes from the sink's count to the washing count,
        // which makes room for this one. When the wash ends only this later dish is left, hence
        // the 1 and 0 below.
        diner.Tap(dish);

        Assert.False(dish.IsAlive);
        Assert.False(Stage.Has("washButton"));
        diner.WaitFor("washButton", 5);
        Assert.Equal((1, 0, false), (Sink.nowDish, Sink.nowWashingDish, Sink.nowWashing));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 4)]
    [InlineData(false, 6)]
    [InlineData(true, 2)]
    public void A_wash_is_paid_once_and_keeps_later_dishes_whenever_the_game_restarts(bool duringDelivery, double restartAfter)
    {
        using var diner = OpenWithSink(2);
        var stamina = Stamina;
        if (duringDelivery)
            SendAssistantOut();
        diner.Tap("washButton");
        diner.Tap(LeaveDirtyDish(Seat));
        diner.Wait(restartAfter);
        // Washing ends within five seconds, so the waits of 0, 2 and 4 restart in the middle of it
        // and the wait of 6 after it; the expected state follows from this value.
        var wasWashing = Sink.nowWashing;

        diner.Restart();

        Assert.Equal((wasWashing, wasWashing), (Sink.nowWashing, Stage.Has("washGauge")));
        Assert.Equal(duringDelivery, Stage.Wired<bachan>().state == bachan.STATE.WASH);
        diner.Wait(5.1);
        // The stamina drops by one in total however the restart falls, and the dish cleared after
        // the start waits for the next wash.
        Assert.Equal((1, 0, false, stamina - 1), (Sink.nowDish, Sink.nowWashingDish, Sink.nowWashing, Stamina));
        Assert.True(Stage.Has("washButton"));
    }

    [Fact]
    public void The_cook_grumbles_about_a_full_sink_in_her_sleep_and_will_not_wash_when_worn_out()
    {
        using var diner = OpenWithSink(3);
        diner.Wait(5.5);
        Assert.Equal(Texts.Get("STR_BACHAN_TALK1"), Remark);

        // She has dozed off by now, and the tap wakes her so that the refusal to wash comes from
        // the missing stamina and not from her sleep.
        diner.Tap("bachan");
        scriptManager.cookPointManagerScript.lifeNow = 0;
        diner.Tap("washButton");

        Assert.Equal((Texts.Get("STR_BACHAN_TALK4"), 3), (Remark, Sink.nowDish));
    }

    [Fact]
    public void Cooking_alone_she_empties_the_sink_for_nothing_and_the_tables_can_be_cleared_again()
    {
        using var diner = OpenWithSink(3);
        var dish = LeaveDirtyDish(Seat);
        SendAssistantOut();
        diner.Cook(RolledOmelette);
        // Read after the order, so that the price of the cooking is not mistaken for a price of
        // the washing.
        var stamina = Stamina;

        diner.Tap("washButton");

        // With nobody free to wash, the sink is emptied at once and no wash begins. The refused
        // dish on the table regains full opacity, as there is room again.
        Assert.Equal((0, false, stamina), (Sink.nowDish, Sink.nowWashing, Stamina));
        Assert.Equal(1, dish.Get<Image>().Alpha);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Calling_the_cook_from_the_sink_to_the_stove_leaves_no_wash_hanging(bool isAssistantStillOut)
    {
        using var diner = OpenWithSink(2);
        SendAssistantOut();
        diner.Tap("washButton");
        if (!isAssistantStillOut)
        {
            // The cook is still at the sink, so the next wash is hers too.
            DemaeManager.instance.OffIsDemaeNow();
            diner.Tap(LeaveDirtyDish(Seat));
            Sink.TapDishButton(Stage.Wired<BG_ViewObserver>().TapDishButtonAction);
        }
        Assert.True(Sink.nowWashing);

        // An order calls her away from the sink. The wash has to be dropped completely, whether or
        // not the assistant has returned, or its count and gauge would remain with nobody to
        // finish it.
        diner.Cook(RiceBall);

        Assert.Equal((0, false), (Sink.nowWashingDish, Sink.nowWashing));
        Assert.False(Stage.Has("washGauge"));
    }

    [Fact]
    public void In_a_fever_dishes_vanish_without_filling_the_sink()
    {
        using var diner = OpenWithSink(2);
        // This dish is already on a table and two more are in the sink when the fever begins, so
        // the empty result covers them as well as the one tapped later.
        LeaveDirtyDish(0);
        scriptManager.gameManagerScript.GotoFeverMode();

        diner.Tap(LeaveDirtyDish(Seat));

        Assert.Empty(Dish.All);
        Assert.Equal(0, Sink.nowDish);
    }

    /// <summary>
    /// SendAssistantOut needs an order to draw, so the save also marks the story that brings orders
    /// as seen, even for tests that send nobody.
    /// </summary>
    static Diner OpenWithSink(int dishes) => Diner.Open(save =>
    {
        save.FillSink(dishes);
        save.SetStoriesSeen(StoryThatBringsOrders);
    });

    static void SendAssistantOut()
    {
        DemaeManager.instance.RandomOrder();
        DemaeManager.instance.Go();
    }
}
