namespace Rukomo.Game;

/// <summary>What one cooking of a dish costs, against what the player has.</summary>
static class DishCosts
{
    static foodManager Dishes => scriptManager.foodManagerScript;

    public static bool LacksMoney(int dish) => scriptManager.gameManagerScript.money < Dishes.GetCost(dish);

    public static bool LacksStamina(int dish) => !scriptManager.cookPointManagerScript.canCook(Dishes.GetLife(dish));

    /// <summary>Pays for one cooking and queues it.</summary>
    public static void Order(int dish)
    {
        Sound.Play(SE.BUTTON_OK);
        scriptManager.foodStockManagerScript.Stack(dish, isDoubleXP: false);
        scriptManager.gameManagerScript.SubMoney(Dishes.GetCost(dish));
        Dishes.deleteNew(dish);
    }

    /// <summary>Writes the two costs, in red what the player cannot pay.</summary>
    public static void Show(int dish, Label coins, Label stamina)
    {
        coins.Text = $"{Dishes.GetCost(dish)}";
        coins.PaintRedIf(LacksMoney(dish));
        stamina.Text = $"{Dishes.GetLife(dish)}";
        stamina.PaintRedIf(LacksStamina(dish));
    }
}
