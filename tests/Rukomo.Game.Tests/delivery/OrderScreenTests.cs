/*
 * Works the order screen behind the telephone: its slots and hints, the dish picker, the warning,
 * and the sending of the assistant. Most tests open a save with a single order, answer the
 * telephone, tap slots or the send button, and compare the screen with what DemaeManager has
 * stored. The helper properties look the views up anew on each use, so they follow the diner that
 * is open at the time. The last test writes texts into the labels directly, without placing an
 * order.
 */
using static Rukomo.Playtest.Deliveries;

namespace Rukomo.Game.Tests;

public sealed class OrderScreenTests
{
    static deliveryViewObserver Screen => Stage.Wired<deliveryViewObserver>();

    static ryouriMiniViewObserver DishPicker => Stage.Wired<ryouriMiniViewObserver>();

    /// <summary>
    /// Taken afresh at each call, so the result shrinks when a tab filters the list; rows whose
    /// button is not running do not count.
    /// </summary>
    static DishRow[] Pickable => [.. DishPicker.nodeList.Rows.Where(row => row.listObj_ryouriButton.IsRunning)];

    [Theory]
    [InlineData(2, 1)]
    [InlineData(1, 2)]
    [InlineData(9, 3)]
    public void An_order_has_a_slot_and_a_hint_for_each_dish_and_cannot_be_sent_empty(int order, int dishes)
    {
        using var diner = Diner.Open(OnlyOrder(order));
        diner.AnswerTelephone();

        // Nothing has been packed yet, so this tap must not start a trip.
        diner.Tap(SendButton);

        Assert.False(DemaeManager.instance.isDemaeNow);
        Assert.Equal(dishes, Screen.cookButton.Count(button => button.IsRunning));
        Assert.Equal(dishes, Screen.hintImage.Count(hint => hint.IsRunning));
    }

    [Fact]
    public void The_warning_shows_until_every_wanted_dish_can_be_cooked()
    {
        using var diner = Diner.Open(OnlyOrder(9));
        diner.AnswerTelephone();
        Assert.True(Screen.alertObj.IsActive);
        // The screen is closed and answered again after the dishes are unlocked, so the second
        // check sees it freshly opened.
        diner.PressBack();

        scriptManager.foodManagerScript.CanCookAll();
        diner.AnswerTelephone();

        Assert.False(Screen.alertObj.IsActive);
    }

    [Fact]
    public void A_pick_is_free_fills_only_its_slot_and_can_be_changed_or_backed_out_of()
    {
        // With an empty purse a pick succeeds only if it costs nothing.
        using var diner = Diner.Open(OnlyOrder(1) + (save => save.Set("money", 0)));
        diner.AnswerTelephone();
        diner.Tap(Slot(1)["BUTTON_cook"]);
        var all = Pickable;
        // Remembers how many sounds came before, so that the check after the tap looks only at
        // what the tab itself played.
        var heard = diner.Sounds.Count();
        // The children are one ahead of the dish types: type 0 has its tab at child 1.
        diner.Tap(DishPicker.tabList.Object.Children[scriptManager.foodManagerScript.GetType(all[0].ID) + 1]);
        Assert.DoesNotContain("BUTTON_OK", diner.Sounds.Skip(heard));
        Assert.InRange(Pickable.Length, 1, all.Length - 1);
        diner.Tap(all[0].listObj_ryouriButton.Object);

        diner.Tap(Slot(1)["IMAGE_food"]);
        // Opening the picker again shows the same rows in the same order as at first, so the tab
        // chosen before has been forgotten.
        Assert.Equal(all, Pickable);
        diner.Tap(all[^1].listObj_ryouriButton.Object);
        diner.Tap(Slot(0)["BUTTON_cook"]);
        diner.PressBack();

        // An empty slot reads -1. The first is empty because its picker was left by the back key,
        // the second holds the later pick and not the one it replaced, and the third was never
        // touched.
        Assert.Equal([-1, all[^1].ID, -1], Enumerable.Range(0, 3).Select(DemaeManager.instance.GetFoodID));
        Assert.Equal(scriptManager.foodManagerScript.GetSprite(all[^1].ID), Screen.foodImage[1].Sprite);
        Assert.True(Stage.Has(OrderScreen) && !Stage.Has(Picker));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Nothing_done_during_the_departure_starts_a_second_trip_or_disturbs_the_first(bool closesEarly)
    {
        using var diner = Diner.Open(OnlyOrder(1));
        diner.SendDelivery(1, 25);
        var trip = Stage.Require("DemaeExecManager").Get<ExecManager>().execInfoNow;
        var departure = trip.startTime;
        diner.Wait(1);

        // The trip has begun but the screen is still up, so both the send button and a filled slot
        // are tried in that gap.
        diner.Tap(SendButton);
        diner.Tap(Slot(0)["IMAGE_food"]);
        Assert.False(Stage.Has(Picker));
        if (closesEarly)
            diner.PressBack();
        diner.Wait(2.2);

        Assert.False(Stage.Has(OrderScreen) || Gates.IsMenuOpen || Gates.IsWindowOpen);
        Assert.Single(diner.Sounds, "DEMAE_OKAMOCHI");
        Assert.Single(diner.Sounds, "DEMAE_CALL_STOP");
        // An unchanged start time shows that the second tap did not begin the trip anew, and full
        // opacity that the faded screen is ready for its next opening.
        Assert.Equal((departure, 1f), (trip.startTime, Screen.WholeScreen.Alpha));
        Assert.True(DemaeManager.instance.IsCorrect());
    }

    [Fact]
    public void Sending_the_assistant_out_from_the_sink_empties_it()
    {
        using var diner = Diner.Open(OnlyOrder(1) + (save => save.FillSink(3)));
        diner.Tap("washButton");
        diner.AnswerTelephone();
        diner.Pack(1);
        Assert.True(DishManager.instance.nowWashing);

        // She is washing at this point, so sending her has to end the washing and clear its count
        // of dishes together.
        diner.Tap(SendButton);

        Assert.Equal((false, 0), (DishManager.instance.nowWashing, DishManager.instance.nowWashingDish));
    }

    [Fact]
    public void Every_order_and_place_fits_both_screens_in_every_language()
    {
        using var diner = Diner.Open();
        var result = Stage.Wired<deliveryResultViewObserver>();
        List<string> overflowing = [];
        foreach (var language in Language.All.Select(language => language.Id))
        {
            // The language has to be set before any text is fetched, since the texts come back in
            // the current one.
            localizeManager.instance.SetLanguage(language);
            foreach (var order in Diner.ShippedTables.demaeParam.param)
            {
                var place = Texts.Get("STR_PLACE_" + order.PlaceID);
                Show(Screen.Slip.orderText, DemaeManager.instance.GetOrderText(order.ID));
                Show(Screen.Slip.orderNameText, scriptManager.customerManagerScript.GetName(order.CustomerID));
                Show(Screen.orderPlaceText, place);
                Show(result.orderPlaceText, Texts.Get("STR_DEMAE_RETURN_TEXT", place));
            }
        }
        Assert.Empty(overflowing);

        void Show(Label label, string text)
        {
            label.Text = text;
            // Collected instead of asserted on the spot, so one run names all the texts that are
            // too long, with their language and label.
            if (label.Overflows)
                overflowing.Add($"{localizeManager.instance.currentLanguage} {label.Object.Name}: {text}");
        }
    }
}
