/*
 * Plays a delivery through in four separate games: one stops at each stage from the ringing
 * telephone to the return, and three show the result screen for a given order and set of dishes.
 * The verdict passed to Result only names the pictures and sets a wait; the verdict on screen
 * comes from the order and dishes.
 */
using Rukomo.Engine;
using Rukomo.Game;

namespace Rukomo.Playtest;

/// <summary>A delivery from the ring to the result, once for each verdict.</summary>
sealed class DeliveryShots : IShotScript
{
    public void Run(Camera camera)
    {
        Ordering(camera);
        Result(camera, "correct", order: 9, dishes: [5, 14, 15]);
        Result(camera, "almost", order: 3, dishes: [33, 1]);
        Result(camera, "miss", order: 14, dishes: [1, DemaeManager.None, 3]);
    }

    static void Ordering(Camera camera)
    {
        using var diner = Diner.Open(Deliveries.OnlyOrder(9), camera.Device());
        diner.RingTelephone();
        diner.Wait(1.5);
        camera.Take("delivery-ringing");

        diner.Tap(Deliveries.Balloon);
        diner.Wait(0.5);
        camera.Take("delivery-order");

        diner.Tap(Deliveries.Slot(0)["BUTTON_cook"]);
        diner.Wait(0.5);
        camera.Take("delivery-picker");

        // Closes the picker opened for the first slot, so that Pack starts from the order screen.
        diner.PressBack();
        // Two dishes of the three that Run sends as the correct answer to this same order 9.
        diner.Pack(5, 14);
        camera.Take("delivery-packed");

        diner.Tap(Deliveries.SendButton);
        diner.Wait(1.2);
        camera.Take("delivery-departure");

        diner.SkipTrip();
        diner.WaitFor("DemaeInfomation");
        diner.Wait(1.5);
        camera.Take("delivery-return");
    }

    static void Result(Camera camera, string verdict, int order, int[] dishes)
    {
        using var diner = Diner.Open(Deliveries.OnlyOrder(order), camera.Device());
        diner.SendDelivery(dishes);
        diner.SkipTrip();
        diner.WaitFor(Deliveries.ResultScreen);
        diner.Wait(0.6);
        camera.Take($"delivery-{verdict}-1");

        diner.HearVerdict();
        // The correct verdict is caught after 0.2 seconds, the other two after a full second.
        diner.Wait(verdict == "correct" ? 0.2 : 1);
        camera.Take($"delivery-{verdict}-2");
    }
}
