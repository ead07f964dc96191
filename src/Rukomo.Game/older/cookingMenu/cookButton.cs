namespace Rukomo.Game;

/// <summary>The button on a row of the older cooking menu: it opens the cook window.</summary>
public sealed class cookButton : Component
{
    public required Template cookWindow { get; init; }

    public void OnClick()
    {
        var dish = Object.Above<foodNode>()!.ID;
        if (!CookCheck.DemandRoom(dish) || !CookCheck.DemandFreeHands() || !CookCheck.DemandCosts(dish))
            return;
        Sound.Play(SE.BUTTON_OK);
        cookWindow.Spawn(Stage.Require("FoodDetail")).Send(nameof(Game.cookWindow.SetFoodID), dish);
    }

    protected override void OnCreated() => Object.Get<Button>().Tapped = OnClick;
}
