namespace Rukomo.Game;

/// <summary>A customer's open order: holds its bubble until it is served.</summary>
public sealed class foodRequest : Component
{
    public required Template requestObj { get; init; }

    public void SetRequest(int id) =>
        requestObj.SpawnAt(Object.WorldPosition + new Vector3(OrderLayout.Offset, 0), Object).Send(nameof(foodRequestObj.SetFoodID), id);

    public void DeleteRequest(int id)
    {
        scriptManager.foodStockManagerScript.DelStock(id);
        Object.Parent!.Get<baseCustomer>().Eat(id);
        Object.Destroy();
    }
}
