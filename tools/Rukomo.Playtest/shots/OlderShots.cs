/*
 * Goes through the older screens in one development build, opening each by name with OpenOlder.
 * Grown prepares the save, while the customers are met after opening, because they are changed
 * through the running game's manager. Facilities, People and Dishes then share that game, and each
 * closes or leaves its windows so that the next screen can open.
 */
using static Rukomo.Playtest.KitchenSetup;

namespace Rukomo.Playtest;

/// <summary>Every older screen, with the windows that open over it.</summary>
sealed class OlderShots : IShotScript
{
    public void Run(Camera camera)
    {
        using var diner = Diner.Open(Grown, camera.Device() with { IsDevelopmentBuild = true });
        OlderSetup.Meet(1, 2, 3, 5, 6);
        // Customer 2 is met first and then marked new again; the same customer is chosen in both
        // the character book and the collection.
        scriptManager.customerManagerScript.customerDic[2].isNew = true;
        Facilities(diner, camera);
        People(diner, camera);
        Dishes(diner, camera);
    }

    /// <summary>
    /// Gives a shop at level 2 with one facility built, one dish at its top level and two dishes in
    /// stock, so the lists show a mixture of states.
    /// </summary>
    static void Grown(KeyValueStore save)
    {
        save.SetFunds(3500);
        save.Set("shopLvManagerLv", 2);
        save.SetBuilt(1);
        save.Learn(RiceBall, foodManager.maxLevel);
        save.Stock((RiceBall, 6), (MisoSoup, 3));
    }

    static void Facilities(Diner diner, Camera camera)
    {
        diner.OpenOlder("facility list");
        camera.Take("older-facilities");
        diner.Tap(OlderSetup.FacilityRow(7).Object["BUTTON_detail"]);
        camera.Take("older-facility-detail");
        // Closing the detail uncovers the facility list again, which is what the next shot shows.
        diner.Tap("buildDetailWindow(Clone)/BUTTON_close");
        camera.Take("older-facilities-locked");
    }

    static void People(Diner diner, Camera camera)
    {
        diner.OpenOlder("character book");
        camera.Take("older-characters");
        diner.Tap("NODE_character2");
        camera.Take("older-characters-chosen");

        diner.OpenOlder("collection");
        camera.Take("older-collection");
        diner.Tap("BUTTON_customer2");
        camera.Take("older-collection-detail");
        diner.Tap("BUTTON_tanzaku");
        camera.Take("older-wish");
        // Leaves the wish before Dishes opens its first screen.
        diner.PressBack();
    }

    static void Dishes(Diner diner, Camera camera)
    {
        diner.OpenOlder("dish book");
        diner.Wait(0.7);
        camera.Take("older-dish-book");

        diner.OpenOlder("cooking menu");
        camera.Take("older-cooking");
        // Finds the button by dish, not by its place in the menu; the step after the tap lets the
        // window appear before the shot.
        diner.Tap(OlderSetup.CookButtonOf(MisoSoup));
        diner.Step();
        camera.Take("older-cook-window");
    }
}
