using Rukomo.Engine;
using Rukomo.Game;

namespace Rukomo.Playtest;

/// <summary>Reaches each stage of a delivery.</summary>
public static class Deliveries
{
    public const string Balloon = "DialPhoneHukidashi";
    public const string OrderScreen = "Canvas-delivery";
    public const string Picker = "Canvas-ryouriMini";
    public const string ResultScreen = "Canvas-deliveryResult";
    public const string SendButton = OrderScreen + "/DocumentRoot/BUTTON_decide";
    public const string SeeResultButton = ResultScreen + "/DocumentRoot/SECTION_return/BUTTON_result";
    public const string CloseResultButton = ResultScreen + "/DocumentRoot/SECTION_result/BUTTON_close";

    public static SceneObject Slot(int slot) => Stage.Require($"{OrderScreen}/DocumentRoot/SECTION_carrier/IMAGE_box/SECTION_slot{slot}");

    /// <summary>Prepares a save in which this order, and no other, can be telephoned in.</summary>
    public static Action<KeyValueStore> OnlyOrder(int id) => save =>
    {
        var orders = Diner.ShippedTables.demaeParam.param;
        foreach (var (row, order) in orders.Index())
            save.Set("DemaeManager_demaeStatus" + row, (order.ID != id).ToString());

        save.SetStoriesSeen(orders.Single(order => order.ID == id).keyTalkID);
    };

    extension(Diner diner)
    {
        public void RingTelephone()
        {
            DemaeManager.instance.ForceOrder();
            diner.WaitFor(Balloon, 1);
        }

        public void AnswerTelephone()
        {
            diner.RingTelephone();
            diner.Tap(Balloon);
            diner.Wait(0.3);
        }

        /// <summary>Fills the slots without the picker, so the dishes need not be unlocked.</summary>
        public void Pack(params int[] dishes)
        {
            foreach (var (slot, dish) in dishes.Index())
                DemaeManager.instance.AddFood(slot, dish);
            DemaeManager.instance.RefreshDemaeMenu();
            diner.Step();
        }

        public void SendDelivery(params int[] dishes)
        {
            diner.AnswerTelephone();
            diner.Pack(dishes);
            diner.Tap(SendButton);
        }

        /// <summary>Moves the clock past the end of the trip.</summary>
        public void SkipTrip()
        {
            diner.Clock.Now += TimeSpan.FromMinutes(3);
            diner.Step();
        }

        /// <summary>Turns the result's first page and waits for the verdicts.</summary>
        public void HearVerdict()
        {
            diner.WaitFor(ResultScreen, 10);
            diner.Tap(SeeResultButton);
            diner.WaitFor(CloseResultButton, 4);
        }
    }
}
