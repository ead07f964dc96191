/*
 * Finds the first unbuilt facility, in buildInfo order, whose prerequisites, shop level and price
 * are all met, and taps its coin button. The choice is made again on every call, so both steps
 * follow the current money.
 */
namespace Rukomo.Playtest;

/// <summary>Buys each facility as soon as it can be had with some money left to cook with.</summary>
sealed class Furnishing : IErrand
{
    const int KitchenMoney = 100;
    const double BrowsingSeconds = 4;

    public string Screen => "Canvas-facility";

    static buildManager Facilities => scriptManager.buildManagerScript;

    /// <summary>
    /// With 100 kept back, a facility costing 500 is wanted from 600 on.
    /// </summary>
    static buildManager.BUILD? Wanted => Facilities.buildInfo.FirstOrDefault(facility =>
        !facility.isBuild && !Facilities.LacksPrerequisite(facility.id) && facility.Row.needShopLevel <= TrophyManager.instance.trophyLv
        && facility.Row.cost + KitchenMoney <= scriptManager.gameManagerScript.money);

    public Move? Start() => Wanted is null ? null : Move.Tap("BUTTON_menu_facility")?.After(BrowsingSeconds);

    public Move? GoOn()
    {
        if (Wanted is not { } facility)
            return null;
        var buy = Stage.Wired<facility_ViewObserver>().List.Children[facility.id]["SECTION_list/BUTTON_coin"];
        return buy.Get<Button>().Interactable ? Move.Tap(buy) : null;
    }
}
