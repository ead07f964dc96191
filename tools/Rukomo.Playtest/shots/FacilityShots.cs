/*
 * Follows one game from a bare room through two purchases to a room with everything built. Funds
 * of 3500 and rank 2 are set in the save beforehand, so that the purchases can go through while
 * rows further down are still locked.
 */
namespace Rukomo.Playtest;

/// <summary>The room before and after all is built, the facilities screen, and a purchase.</summary>
sealed class FacilityShots : IShotScript
{
    public void Run(Camera camera)
    {
        using var diner = Diner.Open(save => save.SetFunds(3500, rank: 2), camera.Device());
        diner.Wait(1);
        camera.Take("room-bare");

        diner.Buy(0);
        diner.Wait(0.4);
        camera.Take("facility-built");
        diner.Buy(1);
        var rows = diner.OpenFacilities();
        camera.Take("facilities");
        diner.ScrollTo(rows[9]);
        camera.Take("facilities-locked");
        diner.PressBack();

        scriptManager.buildManagerScript.BuildAll();
        // Restarting after BuildAll loads the room afresh with the facilities in place.
        diner.Restart();
        diner.Wait(1);
        camera.Take("room-built");

        diner.ScrollTo(diner.OpenFacilities()[8]);
        camera.Take("facilities-all-built");
    }
}
