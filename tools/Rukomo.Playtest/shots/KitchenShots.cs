/*
 * Photographs cooking and the dish screens in two games. FirstDay has two beginner's dishes and a
 * full sink and follows the kitchen from cooking through dozing to washing; EveryDish unlocks the
 * whole list and shows the counter, the longest texts and the certificate. Both prepare their save
 * before opening, then change the running game through its managers.
 */
using static Rukomo.Playtest.KitchenSetup;

namespace Rukomo.Playtest;

/// <summary>The dish list and detail, and the kitchen at work.</summary>
sealed class KitchenShots : IShotScript
{
    static readonly int[] CounterTables = [1, 7];

    public void Run(Camera camera)
    {
        FirstDay(camera);
        EveryDish(camera);
    }

    static void FirstDay(Camera camera)
    {
        using var diner = Diner.Open(
            save =>
            {
                save.Learn(RiceBall, level: 1, xp: 2);
                save.Learn(MisoSoup, level: 1, xp: 1);
                save.Stock((MisoSoup, 12));
                // A sink filled to its capacity leaves something to wash when washButton is tapped
                // below.
                save.FillSink(DishManager.DISH_CAPA);
            },
            camera.Device());
        diner.OpenDishDetail(RiceBall);
        camera.Take("dish-detail");
        diner.Tap(CookButton);
        diner.Cook(RiceBall);
        diner.Wait(1);
        camera.Take("kitchen-cooking");

        // Dozing comes only after the work: the cooking must end and the cook's speech appear
        // before the six seconds are counted.
        diner.WaitForCooking();
        diner.WaitFor("cookSpeech");
        diner.Wait(6);
        camera.Take("kitchen-dozing");
        diner.Tap("washButton");
        diner.Wait(1);
        camera.Take("kitchen-washing");

        // The money is taken away before the list opens, so the list is drawn for an empty purse.
        SetMoney(0);
        diner.OpenDishList();
        camera.Take("dish-list");
        diner.Tap("BUTTON_tab1");
        camera.Take("dish-list-locked");
        diner.OpenDishDetail(EggOnRice);
        camera.Take("dish-detail-no-room");
    }

    static void EveryDish(Camera camera)
    {
        using var diner = Diner.Open(
            save =>
            {
                save.Learn(EggOnRice, foodManager.maxLevel);
                save.SetBuilt(CounterTables);
            },
            camera.Device());
        var dishes = scriptManager.foodManagerScript;
        foreach (var dish in new[] { 5, 8, 19, 31, 37, 40 })
            scriptManager.foodStockManagerScript.AddStock(dish);
        diner.Wait(3);
        camera.Take("kitchen-counter");
        // Must come before the list is opened and the complete button is tapped, since both depend
        // on every dish being cookable.
        dishes.CanCookAll();
        diner.OpenDishList();
        camera.Take("dish-list-complete");
        diner.OpenDishDetail(EggOnRice);
        camera.Take("dish-detail-top-level");

        var detail = Stage.Wired<ryouriDetail_ViewObserver>();
        var ids = dishes.IDs.ToList();
        // Lengths are measured in the camera's language, so the dish can differ between languages.
        // On a tie MaxBy keeps the first: lengths 4, 9, 9 give the second dish.
        detail.SetWindow(ids.MaxBy(id => dishes.GetFoodName(id).Length), false);
        camera.Take("dish-detail-longest-name");
        detail.SetWindow(ids.MaxBy(id => dishes.GetExplain(id).Length), false);
        camera.Take("dish-detail-longest-text");

        // The detail lies over the list, so it is closed before the list's complete button is
        // tapped.
        diner.Tap(detail.closeButton.Object);
        diner.Tap(Stage.Wired<ryouri3_viewObserver>().completeButton.Object);
        diner.Wait(1);
        camera.Take("dish-certificate");
    }
}
