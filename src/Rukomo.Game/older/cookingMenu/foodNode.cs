namespace Rukomo.Game;

/// <summary>A row of the older cooking menu. It looks like a row of the dish list, and is filled as one.</summary>
public sealed class foodNode : Component
{
    DishRow? row;

    public int ID => row?.ID ?? foodManager.NoDish;

    public void Init(int id)
    {
        var dishes = scriptManager.foodManagerScript;
        if (id != ID)
            row = new ryouri3_viewObserver.NodeList(Object, Enumerable.Range(0, dishes.GetFoodMax()).First(index => dishes.IndextoID(index) == id));
        row!.Fill();
        row.ShowHalf();
    }
}
