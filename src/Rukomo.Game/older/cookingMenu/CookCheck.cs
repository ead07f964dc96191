namespace Rukomo.Game;

/// <summary>What the older cooking menu asks before a cooking. Fever does not waive the stamina here.</summary>
static class CookCheck
{
    static infomationManager Toasts => scriptManager.infomationManagerScript;

    public static bool IsAffordable(int dish) => !DishCosts.LacksStamina(dish) && !DishCosts.LacksMoney(dish);

    /// <summary>Whether the counter has room; if not, the player is told.</summary>
    public static bool DemandRoom(int dish) => Demand(scriptManager.foodStockManagerScript.canStock(dish), Toasts.CreateNoSpaceInfo);

    /// <summary>Whether stamina and money suffice; if not, the player is told.</summary>
    public static bool DemandCosts(int dish) =>
        Demand(!DishCosts.LacksStamina(dish), Toasts.CreateNoLifeInfo) && Demand(!DishCosts.LacksMoney(dish), Toasts.CreateNoMoneyInfo);

    /// <summary>Whether the cook has her hands free; if not, there is only the refusing sound.</summary>
    public static bool DemandFreeHands() => Demand(!DishManager.instance.nowWashing, toast: null);

    static bool Demand(bool isMet, Action? toast)
    {
        if (isMet)
            return true;
        Sound.Play(SE.BUTTON_CANCEL);
        toast?.Invoke();
        return false;
    }
}
