namespace Rukomo.Game;

/// <summary>A small copy of the counter on a dish screen: one row of slots for each counter table.</summary>
public sealed class StockStrip : Component
{
    public required IReadOnlyList<SceneObject> ryouriStockObj { get; init; }

    public void Fill()
    {
        var stock = scriptManager.foodStockManagerScript;
        foreach (var (index, table) in ryouriStockObj.Index())
            table.Show(index <= buildManager.tableNum);
        foreach (var (number, slot) in ryouriStockObj.SelectMany(table => table.Children, (_, place) => place["SECTION_slot"]).Index())
        {
            var dish = stock.GetFoodIDfromFirst(number);
            slot.Show(dish != foodManager.NoDish);
            if (!slot.IsShown)
                continue;
            slot.Below<Image>().Sprite = scriptManager.foodManagerScript.GetSprite(dish);
            slot.Below<Label>().Text = $"{stock.GetFoodNumFromFirst(number)}";
        }
    }
}
