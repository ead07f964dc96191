/*
 * Mirrors the counter's stock in small. Fill shows the tables the player has, then asks the stock
 * manager about each slot by its running number and hides the slots without a dish.
 */
namespace Rukomo.Game;

/// <summary>A small copy of the counter on a dish screen: one row of slots for each counter table.</summary>
public sealed class StockStrip : Component
{
    public required IReadOnlyList<SceneObject> ryouriStockObj { get; init; }

    /// <summary>
    /// The numbering runs on from table to table, so the order of the tables and of their places
    /// must match the stock's.
    /// </summary>
    public IEnumerable<SceneObject> Slots => ryouriStockObj.SelectMany(table => table.Children, (_, place) => place["SECTION_slot"]);

    public void ShowTables()
    {
        // tableNum 0 shows the first table and 1 shows two.
        foreach (var (index, table) in ryouriStockObj.Index())
            table.Show(index <= buildManager.tableNum);
    }

    public void Fill()
    {
        var stock = scriptManager.foodStockManagerScript;
        ShowTables();
        foreach (var (number, slot) in Slots.Index())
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
