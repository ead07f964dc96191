namespace Rukomo.Game;

/// <summary>A served plate on a customer's table.</summary>
public sealed class tableFood : Component
{
    public int foodID { get; private set; } = foodManager.NoDish;

    /// <summary>The seat it stands at.</summary>
    public int placeIndex { get; private set; } = -1;

    public void SetTexture(int id)
    {
        foodID = id;
        Object.Get<Image>().Sprite = scriptManager.foodManagerScript.GetTexture(id);
    }

    public void SetPlaceIndex(int index) => placeIndex = index;
}
