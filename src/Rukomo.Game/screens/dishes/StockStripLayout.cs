/*
 * Builds the shelf with its tables and hands the same table objects to StockStrip, which fills
 * them later. Slot numbers run on across the tables, and the order of creation is what StockStrip
 * counts by.
 */
namespace Rukomo.Game;

/// <summary>The strip that shows the counter's stock on a dish screen.</summary>
static class StockStripLayout
{
    const float SlotStep = 78;
    const float FirstSlotX = -143;

    public static SceneObject Strip()
    {
        // The division drops a remainder, so stockMax should be a multiple of SlotsPerTable for
        // every slot to get a place.
        SceneObject[] tables = [.. Enumerable.Range(0, foodStockManager.stockMax / foodStockManager.SlotsPerTable).Select(Table)];
        return new("SECTION_stock")
        {
            Kit.Picture("IMAGE_shelf", "ui/band", DishRowLayout.Width, 82),
            Kit.Text("TEXT_stock", "STR_COOK_STOCK", TextStyle.Small with { Color = Palette.Paper }, 100, 60).At(-234, 0),
            tables,
            new StockStrip { ryouriStockObj = tables },
        };
    }

    /// <summary>The little plate with a number of portions on it.</summary>
    public static SceneObject Count() =>
        Kit.Picture("IMAGE_count", "ui/count").Holding(Kit.Text("text_count", "", TextStyle.Small with { Color = Palette.Ink }, 0, 28));

    static SceneObject Table(int table) => new($"SECTION_table{table}")
    {
        Enumerable.Range(table * foodStockManager.SlotsPerTable, foodStockManager.SlotsPerTable).Select(Place),
    };

    /// <summary>
    /// Slot 0 is at -143, slot 1 at -65 and slot 2 at 13. StockStrip hides the inner SECTION_slot,
    /// so the empty place stays visible.
    /// </summary>
    static SceneObject Place(int number) => Kit.Well($"IMAGE_place{number}", 72, 68).At(FirstSlotX + (number * SlotStep), 0).Holding(
        new SceneObject("SECTION_slot") { Kit.Picture("IMAGE_stock/image_stock", null, 62).At(-3, 4), Count().At(17, -21) });
}
