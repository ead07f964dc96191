/*
 * Holds one row for each dish, made on first need and reused afterwards. Opening the list or
 * choosing a tab runs Reset, which shows or hides each row and refills it.
 */
namespace Rukomo.Game;

/// <summary>The older cooking menu's list. Its rows stand in order of rank, and then of the catalogue.</summary>
public sealed class foodListContent : Component
{
    readonly Dictionary<int, SceneObject> objList = [];

    public required Template prefab { get; init; }

    public foodManager.FOODTYPE type { get; private set; } = foodManager.FOODTYPE.ALL;

    static foodManager Dishes => scriptManager.foodManagerScript;

    public void Reset()
    {
        // OrderBy is stable, so dishes of equal rank keep the order of IDs.
        foreach (var id in Dishes.IDs.OrderBy(Dishes.GetRank))
        {
            if (!objList.TryGetValue(id, out var row))
                row = objList[id] = prefab.Spawn(Object);
            // A dish that fails a test keeps its row, hidden, ready for another tab.
            row.Show(Dishes.canCookOrAlmostCanCook(id) && Dishes.canFitFood(id, type) && Dishes.hasRecipe(id));
            row.Send(nameof(foodNode.Init), id);
        }
    }

    public void SetFoodFilter(foodManager.FOODTYPE fliterType)
    {
        type = fliterType;
        Reset();
    }

    protected override void OnEnabled() => Reset();
}
