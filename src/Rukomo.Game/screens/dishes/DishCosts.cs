namespace Rukomo.Game;

/// <summary>What one cooking of a dish costs, against what the player has.</summary>
static class DishCosts
{
    static foodManager Dishes => scriptManager.foodManagerScript;

    public static bool LacksMoney(int dish) => scriptManager.gameManagerScript.money < Dishes.GetCost(dish);

    public static bool LacksStamina(int dish) => !scriptManager.cookPointManagerScript.canCook(Dishes.GetLife(dish));

    /// <summary>Writes the two costs, in red what the player cannot pay.</summary>
    public static void Show(int dish, Label coins, Label stamina, ColorType affordable = ColorType.Black)
    {
        coins.Text = $"{Dishes.GetCost(dish)}";
        coins.PaintRedIf(LacksMoney(dish), affordable);
        stamina.Text = $"{Dishes.GetLife(dish)}";
        stamina.PaintRedIf(LacksStamina(dish), affordable);
    }
}
