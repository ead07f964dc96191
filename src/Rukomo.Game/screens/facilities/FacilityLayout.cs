/*
 * Builds the object tree of the facilities screen. Screen gives the observer the object that holds
 * the rows and Row as their template. A row is a card with a cover over it, and its texts, sprites
 * and states are filled in later by facility_ViewObserver, whose NodeList finds the parts by the
 * name paths used here.
 */
namespace Rukomo.Game;

/// <summary>The facilities screen: a list of all that can be built.</summary>
static class FacilityLayout
{
    const float RowWidth = 584;
    const float RowHeight = 176;
    const float FootY = -42;

    /// <summary>
    /// The out value of ScrollList is the object under which the rows are spawned. It is set while
    /// the arguments are evaluated, before the observer that uses it is created.
    /// </summary>
    public static SceneObject Screen() => Kit.MenuScreen(
            "Canvas-facility",
            "STR_MENU_BUILD",
            Kit.ScrollList("SCROLL_list", Kit.MenuArea.Size.X, Kit.MenuArea.Size.Y, out var list).At(0, Kit.MenuArea.Centre.Y))
        .Holding(new SceneObject("facility_ViewObserver")
        {
            new facility_ViewObserver { copyNodeObj = new(Row), List = list },
            new MenuViewUtility(),
            new baseWindow(),
        })
        .Hidden();

    /// <summary>
    /// The texts are 410 wide and centred on 72, so they start at -133, 14 to the right of the
    /// icon's well. The level pill starts at -134, almost in line with them.
    /// </summary>
    static SceneObject Row() => new("NODE_facility", RowWidth, RowHeight)
    {
        Kit.Card("SECTION_list", RowWidth, RowHeight).Holding(
            Kit.Well("IMAGE_facilityBG", 132, 146).Holding(Kit.Picture("factoryBG", null, 120)).At(-213, 2),
            Kit.Text("TEXT_title/text_title", "", TextStyle.Heading.Left(), 410, 40).At(72, 60),
            Kit.Text("TEXT_explain/text_explain", "", TextStyle.Body.Left() with { Size = 22 }, 410, 52).At(72, 19),
            Kit.Picture("TEXT_restaurantLevel", "ui/pill", 170, 40)
                .Holding(Kit.Text("text_restaurantLevel", "", TextStyle.Small, 150, 30))
                .At(-49, FootY),
            BuyButton().At(199, FootY),
            new SceneObject("IMAGE_soldStamp") { Kit.Lettered("image_soldStamp", facility_ViewObserver.SoldStamp, 86) }.At(226, FootY + 4),
            Kit.NewMark().At(-246, 68)),
        Veil(),
    };

    /// <summary>
    /// Face, coin and price are separate children, so that the observer can fade each by its own
    /// rule. The face has no sprite until SetObj loads one, and the white disabled colour leaves
    /// the look of a disabled button to that method.
    /// </summary>
    static SceneObject BuyButton() => new("BUTTON_coin", 162, 68)
    {
        new Button { DisabledColor = Color.White },
        Kit.Picture("btn_coin", null, 162, 68),
        Kit.Picture("IMAGE_coin/image_coin", "icons/coin", 36).At(-52, 4),
        Kit.Text("text_coin", "", TextStyle.Number, 104, 40).At(19, 4),
    };

    // It takes the row's taps, because buying does not itself look at the prerequisite.
    static SceneObject Veil() => new("SECTION_listCover", RowWidth, RowHeight)
    {
        new HitArea(),
        Kit.Picture("IMAGE_veil", "ui/cardDim", RowWidth, RowHeight).Set<Image>(image => image.Alpha = 0.5f),
        Kit.Picture("IMAGE_plate", "ui/heading", 424, 72).At(71, FootY),
        Kit.Picture("IMAGE_lock", "icons/lock", 42).At(-104, FootY),
        Kit.Text("TEXT_explain/text_explain", "", TextStyle.Title.Left() with { Size = 22 }, 346, 56).At(97, FootY),
    };
}
