/*
 * Photographs the room in two separate games, so that nothing from the first guest's visit carries
 * over into the full house. FullHouse keeps the list of guests from FillEverySeat and takes the
 * same guests through ordering, eating and paying, in that order, since each shot depends on the
 * taps before it.
 */
namespace Rukomo.Playtest;

/// <summary>The room from a first hungry customer to a full house that orders, eats, pays and leaves.</summary>
sealed class CustomerShots : IShotScript
{
    public void Run(Camera camera)
    {
        FirstCustomer(camera);
        FullHouse(camera);
    }

    static void FirstCustomer(Camera camera)
    {
        using var diner = Diner.Open(options: camera.Device());
        diner.LetOneIn();
        diner.Wait(0.6);
        camera.Take("room-arrival");
        diner.WaitFor("Effe_Hungry(Clone)");
        // Calls the new customer board up directly, so the shot does not depend on when the game
        // would show it.
        scriptManager.infomationManagerScript.NewCustomerInfo(5);
        diner.Wait(1);
        camera.Take("room-hungry");
    }

    static void FullHouse(Camera camera)
    {
        using var diner = Diner.Open(save => save.SetCounter(40, 5, 13), camera.Device());
        var guests = diner.FillEverySeat();
        diner.Wait(0.4);
        camera.Take("room-full");
        diner.Wait(25);
        camera.Take("room-orders");
        foreach (var guest in guests)
            diner.Tap(guest.Object.Below<foodRequestObj>().Object);
        diner.Wait(0.5);
        camera.Take("room-eating");
        // The bills tapped below exist only once the guests have been fed, so this must come
        // before the second loop.
        diner.FeedUntilTheyPay(guests);
        diner.Wait(1);
        camera.Take("room-bills");
        foreach (var guest in guests)
            diner.Tap(guest.Object.Below<pay>().Object);
        diner.Wait(1.2);
        camera.Take("room-coins");
    }
}
