/*
 * Photographs the wash button over a full sink, then fills the seats and waits for the
 * television's offer.
 */
using Rukomo.Engine;
using Rukomo.Game;

namespace Rukomo.Playtest;

/// <summary>The television's offer and the wash button.</summary>
sealed class RoomOverlayShots : IShotScript
{
    public void Run(Camera camera)
    {
        using var diner = Diner.Open(
            save =>
            {
                save.FillSink(DishManager.DISH_CAPA);
                save.SetCounter(40, 5, 13);
            },
            camera.Device());
        var overlay = Stage.Wired<BG_ViewObserver>();
        diner.Wait(5);
        camera.Take("wash-count");

        diner.FillEverySeat();
        diner.Wait(5);
        // Waits for the state itself, as a fixed time could miss the offer; the button's effect is
        // started only afterwards, so both are in the shot.
        diner.WaitUntil(() => overlay.adState == BG_ViewObserver.AdState.Offer);
        overlay.SetDishButtonEffect();
        diner.Wait(3.2);
        camera.Take("television-offer");
    }
}
