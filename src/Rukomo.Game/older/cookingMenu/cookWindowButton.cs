/*
 * Takes the dish from the window above it, and checks it twice: quietly in each frame to enable
 * the button, and aloud on a tap through canCook.
 */
namespace Rukomo.Game;

/// <summary>The cook window's confirming button. Accepted or refused, a tap closes the window and the menu.</summary>
public sealed class cookWindowButton : Component
{
    cookWindow Window => Object.Above<cookWindow>()!;

    int Dish => Window.GetFoodID();

    public void updateButton() =>
        Object.Get<Button>().Interactable = CookCheck.IsAffordable(Dish) && scriptManager.foodStockManagerScript.canStock(Dish);

    /// <summary>
    /// Room is asked about first and the checks stop at the first failure, so a refusal brings one
    /// message and not several.
    /// </summary>
    public bool canCook() => CookCheck.DemandRoom(Dish) && CookCheck.DemandCosts(Dish);

    public void OnClick()
    {
        if (canCook())
        {
            DishCosts.Order(Dish);
            scriptManager.tutorialManagerScript.TapButton();
        }
        Stage.Find(nameof(foodWindow))?.Hide();
        // Destroyed last, because Dish is read through the window.
        Window.Object.Destroy();
    }

    protected override void OnCreated() => Object.Get<Button>().Tapped = OnClick;

    protected override void OnFrame() => updateButton();
}
