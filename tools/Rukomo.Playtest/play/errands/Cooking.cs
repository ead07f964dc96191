/*
 * Turns the plan's next dish into taps, asking the plan afresh at each step instead of remembering
 * a dish. The way leads from the first tab to the dish's row, then to the detail and its decide
 * button. GoOn ends the errand once no dish is due or the completion image shows.
 */
namespace Rukomo.Playtest;

/// <summary>Orders the cooking that the <see cref="MenuPlan"/> asks for, from the counter if the dish stands there, else from the list.</summary>
sealed class Cooking : IErrand
{
    public string Screen => KitchenSetup.List;

    public Move? Start()
    {
        if (MenuPlan.NextCooking() is not { } dish)
            return null;
        var slot = Canvases.OverRoom.Select(child => child.TryGet<foodStock>()).FirstOrDefault(stock => stock?.foodID == dish);
        return slot is not null && Diner.Reach(slot.Object) is not null ? Move.Tap(slot.Object) : Move.Tap("BUTTON_menu_ryouri");
    }

    public Move? GoOn()
    {
        var list = Stage.Wired<ryouri3_viewObserver>();
        if (MenuPlan.NextCooking() is not { } dish || list.completeImage.IsActive)
            return null;
        // A detail showing another dish than the plan now names gives null, so the wrong dish is
        // not ordered.
        if (list.ryouriDetailScript is { Window.IsActive: true } detail)
            return detail.nowId == dish && detail.decideButton.Interactable ? Move.Tap(detail.decideButton.Object) : null;
        if (list.nowFoodTabIndex != 0)
            return Move.Tap(list.tabList.Object.Below<Button>().Object);
        return KitchenSetup.RowOf(dish).listObj_ryouriButton.Object is { IsActive: true } button ? Move.Tap(button) : null;
    }
}
