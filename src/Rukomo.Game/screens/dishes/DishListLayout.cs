/*
 * Puts together the dish list screen: the scrolling list, tabs, stock strip, badge, certificate
 * and detail window, with a ryouri3_viewObserver that receives them all. Board makes the common
 * frame, and Screen adds what belongs to this list. Row is passed on as the template from which a
 * row is made for each dish.
 */
namespace Rukomo.Game;

/// <summary>The dish list. Its tabs are at the foot, which leaves the first row's button where the tutorial points.</summary>
static class DishListLayout
{
    /// <summary>
    /// Board also uses half of this to place the list, so its top edge stays at the top of the menu
    /// area when the height changes.
    /// </summary>
    const float ListHeight = 630;

    /// <summary>
    /// The detail window must be held directly by this screen, because its observer hides the list
    /// through the window's parent. The Keep calls fill the locals before the observer's
    /// initializer reads them.
    /// </summary>
    public static SceneObject Screen() => Board(
            "Canvas-ryouri3",
            DishRowLayout.Tabs().Keep(out DishTabs tabs),
            StockStripLayout.Strip().Keep(out StockStrip stock),
            CompleteBadge().Keep(out Button completeButton))
        .Keep(out ScrollView scroll)
        .Holding(
            CompleteImage().Hidden().Keep(out var certificate),
            DishDetailLayout.Window().Keep(out ryouriDetail_ViewObserver detail),
            new SceneObject("ryouri3_viewObserver")
            {
                new MenuViewUtility(),
                new baseWindow(),
                new ryouri3_viewObserver
                {
                    nodeList = new(scroll, new(Row), (row, index) => new ryouri3_viewObserver.NodeList(row, index)),
                    tabList = tabs,
                    ryouriStock = stock,
                    ryouriDetailScript = detail,
                    completeButton = completeButton,
                    completeImage = certificate,
                },
            })
        .Hidden();

    /// <summary>A menu screen with an empty list above the tabs and the stock.</summary>
    public static SceneObject Board(string name, SceneObject tabs, SceneObject stock, params SceneObject[] extras) => Kit.MenuScreen(
        name,
        "STR_COOK_TITLE",
        [
            Kit.ScrollList("SCROLL_list", Kit.MenuArea.Size.X, ListHeight, out _, spacing: 6).At(0, Kit.MenuArea.Max.Y - (ListHeight / 2)),
            tabs.At(0, -308),
            stock.At(0, -389),
            .. extras,
        ]);

    public static SceneObject CompleteBadge() => Kit.IconButton("BUTTON_complete", "starOn").At(-278, Kit.HudBottom - 36);

    /// <summary>
    /// NodeList finds the two cost labels by these paths, so a renamed label must be renamed there
    /// too. Passing extras also makes DishRowLayout.Row raise the level line.
    /// </summary>
    public static SceneObject Row() => DishRowLayout.Row(
        "STR_COOK_BUTTON",
        Kit.Picture("IMAGE_coin", "icons/coin", 34).At(-140, -36),
        Kit.Text("TEXT_coin/text_coin", "", TextStyle.Number.Left(), 66, 34).At(-85, -36),
        Kit.Picture("IMAGE_stamina", "icons/heart", 34).At(-24, -36),
        Kit.Text("TEXT_stamina/text_stamina", "", TextStyle.Number.Left(), 50, 34).At(23, -36),
        Kit.NewMark().At(-250, 50));

    public static SceneObject CompleteImage() => Certificate.Build("SECTION_complete", "image_dishesComplete");
}
