/*
 * Builds the object tree of the older dish book and wires its live parts into a
 * ryouri_ViewObserver. The rows are made on demand from BookRow, and each is wrapped in a NodeList
 * that finds its labels and pictures by name. Those names therefore form a contract: renaming a
 * child here breaks the lookups made there.
 */
using static Rukomo.Game.DishRowLayout;

namespace Rukomo.Game;

/// <summary>The older dish book. It has a dish detail of its own, since a detail closes the list that it lies in.</summary>
static class DishBookLayout
{
    public const string Name = "Canvas-ryouri";
    const float LevelY = 2;
    const float CostY = -38;

    /// <summary>
    /// The Keep calls hand out tabs, stock, scroll view and detail while the first argument is
    /// being built. C# evaluates arguments from left to right, so all four are assigned by the time
    /// the observer in the second argument uses them.
    /// </summary>
    public static SceneObject Screen() => OlderKit.Book(
        DishListLayout.Board(Name, Tabs().Keep(out DishTabs tabs), StockStripLayout.Strip().Keep(out StockStrip stock))
            .Keep(out ScrollView scroll)
            .Holding(DishDetailLayout.Window().Keep(out ryouriDetail_ViewObserver detail)),
        new ryouri_ViewObserver
        {
            nodeList = new(scroll, new(BookRow), (row, index) => new ryouri_ViewObserver.NodeList(row, index)),
            tabList = tabs,
            ryouriStock = stock,
            ryouriDetailScript = detail,
        });

    /// <summary>
    /// A row holds two versions of itself, one to cook from and one that states what is still
    /// needed. In the first, the experience texts and the top-level badge share the height LevelY,
    /// because NodeList.Fill shows one set or the other.
    /// </summary>
    static SceneObject BookRow() => new("NODE", Width, Height)
    {
        Half("SECTION_list", "ui/card").Holding(
            Kit.Text("TEXT_levelTitle", "STR_COOK_LV", TextStyle.Small.Left(), 30, 28).At(-141, LevelY - 1),
            Kit.Text("TEXT_levelNumber/text_levelNumber", "", TextStyle.Number.Left() with { Size = 24 }, 40, 32).At(-108, LevelY),
            Kit.Well("IMAGE_expNumberBG", 204, 34).At(24, LevelY),
            Kit.Text("TEXT_expTitle/text_expTitle", "STR_COOK_NEXTLV", TextStyle.Small.Left(), 116, 28).At(-10, LevelY),
            Kit.Text("TEXT_expNumber/text_expNumber", "", TextStyle.Small.Right() with { Color = Palette.Ink }, 70, 28).At(82, LevelY),
            Kit.Picture("IMAGE_levelMaxBG", "ui/badge", 96, 32).At(-30, LevelY)
                .Holding(Kit.Text("text_levelMax", "STR_COOK_LV_MAX", TextStyle.Small with { Color = Palette.Paper }, 84, 28)),
            Kit.Picture("IMAGE_levelMaxEffect/image_levelMaxEffect", "effects/sparkle01", 36).At(18, LevelY + 8),
            OlderKit.Amount("coin", "coin", 72).At(-140, CostY),
            OlderKit.Amount("stamina", "heart", 56).At(-20, CostY),
            Kit.Button("BUTTON_decide", "STR_COOK_BUTTON", ButtonLook.Teal, 144, 68).At(206, -18)),
        Half("SECTION_listLock", "ui/cardDim").Holding(
            Kit.Picture("IMAGE_lock", "icons/lock", 44).At(-192, -30),
            Kit.Text("TEXT_needs", "STR_COOK_NEEDS", TextStyle.Small.Left(), 104, 56).At(-104, -20))
            .Holding([.. Condition("01", -12), .. Condition("02", 152)]),
    };

    /// <summary>
    /// Both versions get the same child names for picture and title, so only the name of the half
    /// above them tells them apart.
    /// </summary>
    static SceneObject Half(string name, string card) => Kit.Picture(name, card, Width, Height).Holding(
        Kit.Picture("IMAGE_ryouri/ryouri", null, 116).At(-226, 2),
        Kit.Text("TEXT_ryouriTitle/text_ryouriTitle", "", TextStyle.Heading.Left(), 430, 40).At(59, 41));
}
