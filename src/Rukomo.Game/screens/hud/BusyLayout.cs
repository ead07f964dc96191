/*
 * Builds the hidden window that explains the busy meter in three rows, each a drawing beside a
 * text. Two rows draw a sample gauge with customers above it, and the third draws a calendar and a
 * clock. The rows lie 170 apart, which leaves 10 between cards 160 high.
 */
namespace Rukomo.Game;

/// <summary>The window that explains the busy meter.</summary>
static class BusyLayout
{
    public static SceneObject Window() => Kit.Window(
            "Canvas-busy",
            "STR_BUSY_TITLE",
            580,
            590,
            Row("STR_BUSY_FULL", Meter(1, customers: 3)).At(0, 162),
            Row("STR_BUSY_LOW", Meter(0.25f, customers: 1)).At(0, -8),
            Row("STR_BUSY_REFILL", NewDay()).At(0, -178))
        .Holding(new SceneObject("MenuViewUtility") { new MenuViewUtility { enableOpenAnimation = true } })
        .Hidden();

    static SceneObject Row(string text, params SceneObject[] drawing) => Kit.Card("SECTION_row", 524, 160).Holding(
        Kit.Well("IMAGE_drawing", 164, 128).At(-166, 2).Holding(drawing),
        Kit.Text("TEXT_body", text, TextStyle.Body.Left(), 316, 136).At(90, 2));

    static SceneObject[] NewDay() =>
        [Kit.Picture("IMAGE_calendar", "room/calendar", 56).At(-34, 0), Kit.Picture("IMAGE_clock", "icons/clock", 60).At(36, 0)];

    /// <summary>
    /// The level is a share of the full gauge, used as 1 with three customers and 0.25 with one.
    /// The gauge is just a picture here: its value is set once and follows nothing in the game.
    /// </summary>
    static SceneObject[] Meter(float level, int customers) =>
    [
        .. Enumerable.Range(0, customers).Select(i => Kit.Picture("IMAGE_customer", "icons/busy", 50).At(Kit.InRow(i, customers, 48), 20)),
        Kit.Gauge("HSLIDER_example", "Leaf", 132, 24).Set<Slider>(gauge => gauge.Value = level).At(0, -32),
    ];
}
