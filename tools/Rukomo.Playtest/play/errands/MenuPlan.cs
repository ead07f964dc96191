namespace Rukomo.Playtest;

/// <summary>Shares the counter's slots among the <see cref="Wishes"/> so that each course of a meal is on offer, and keeps them stocked.</summary>
static class MenuPlan
{
    /// <summary>A dish is cooked again when fewer portions than this are ready or on their way.</summary>
    const int FewPortions = 6;

    /// <summary>Cooking takes no stamina in a fever, so that is the time to stock up.</summary>
    const int FewPortionsInFever = 20;

    static foodManager Dishes => scriptManager.foodManagerScript;
    static foodStockManager Counter => scriptManager.foodStockManagerScript;
    static gameManager Game => scriptManager.gameManagerScript;

    /// <summary>The dish to cook now, if any.</summary>
    public static int? NextCooking()
    {
        var few = Game.isFeverMode ? FewPortionsInFever : FewPortions;
        var scarcest = Menu().Where(dish => Portions(dish) < few && Counter.canAdd(dish) && Counter.canStock(dish)).OrderBy(Portions);
        return scarcest.Cast<int?>().FirstOrDefault() is { } dish && HasStaminaFor(dish) ? dish : null;
    }

    static List<int> Menu()
    {
        var slots = Counter.GetStockMax();
        var wishes = Wishes.MostUrgentFirst().Where(dish => Dishes.GetCost(dish) <= Game.money).Distinct().ToList();
        var byTurns = wishes.GroupBy(foodStockManager.CourseOf)
            .SelectMany(course => course.Index())
            .OrderBy(dish => (dish.Index, wishes.IndexOf(dish.Item)));
        return [.. byTurns.Take(slots).Select(dish => dish.Item)];
    }

    /// <summary>Enough must be left to wash up, or the dirty dishes would keep every seat.</summary>
    static bool HasStaminaFor(int dish) =>
        Game.isFeverMode || scriptManager.cookPointManagerScript.canCook(Dishes.GetLife(dish) + DishManager.instance.needWashPower);

    static int Portions(int dish) =>
        Enumerable.Range(0, Counter.GetStockMax()).Where(slot => Counter.GetFoodID(slot) == dish).Sum(Counter.GetFoodNumFromFirst)
        + ((foodTimer.Current?.stack.Count(queued => queued == dish) ?? 0) * Dishes.GetNumPerCook(dish));
}
