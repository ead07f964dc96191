/*
 * Displays one dish and remembers its id for the confirming button. cookButton spawns the window
 * and sends SetFoodID straight away, which fills in every text and picture; cookWindowButton then
 * reads the id back through GetFoodID.
 */
namespace Rukomo.Game;

/// <summary>The older cooking menu's window on one dish, where its cooking is confirmed.</summary>
public sealed class cookWindow : Component
{
    /// <summary>
    /// Stays NoDish until SetFoodID arrives.
    /// </summary>
    int foodID = foodManager.NoDish;

    public required Label foodName { get; init; }
    public required Label explain { get; init; }
    public required Label foodLvl { get; init; }
    public required Label nextLvl { get; init; }
    public required Label cost { get; init; }
    public required Label life { get; init; }
    public required Label count { get; init; }
    public required Image image { get; init; }
    public required RankStars rank { get; init; }
    public required StockStrip Stock { get; init; }

    public void SetFoodID(int id)
    {
        var dishes = scriptManager.foodManagerScript;
        foodID = id;
        image.Sprite = dishes.GetSprite(id);
        rank.Light(dishes.GetRank(id));
        foodName.Text = dishes.GetFoodName(id);
        explain.Text = dishes.GetExplain(id);
        foodLvl.Text = "Lv" + dishes.GetLevel(id);
        // At the highest level there is no next one to count towards, so dashes stand in.
        // Otherwise both numbers have at least two digits: 3 of 20 reads "03/20".
        nextLvl.Text = dishes.GetLevel(id) == dishes.GetMaxLevel() ? "---" : $"{dishes.GetXP(id):D2}/{dishes.GetNextLevel(id):D2}";
        count.Text = $"{dishes.GetNumPerCook(id)}";
        DishCosts.Show(id, cost, life);
    }

    public int GetFoodID() => foodID;

    protected override void OnCreated() => Stock.ShowTables();
}
