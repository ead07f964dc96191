namespace Rukomo.Game;

/// <summary>A row of the older cooking menu. It looks like a row of the dish list, and is filled as one.</summary>
public sealed class foodNode : Component
{
    DishRow? row;

    public int ID => row?.ID ?? foodManager.NoDish;

    public void Init(int id)
    {
        if (id != ID)
            row = new ryouri3_viewObserver.NodeList(Object, scriptManager.foodManagerScript.IDs.ToList().IndexOf(id));
        row!.Fill();
        row.ShowHalf();
    }
}
