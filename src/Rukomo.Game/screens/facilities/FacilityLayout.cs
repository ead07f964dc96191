namespace Rukomo.Game;

/// <summary>The facilities screen: a list of all that can be built.</summary>
static class FacilityLayout
{
    const float RowWidth = 584;
    const float RowHeight = 160;

    public static SceneObject Screen() => Kit.MenuScreen(
            "Canvas-facility",
            "STR_FACILITY_HEADING",
            Kit.ScrollList("SCROLL_list", Kit.MenuArea.Size.X, Kit.MenuArea.Size.Y, out var list).At(0, Kit.MenuArea.Centre.Y))
        .Holding(new SceneObject("facility_ViewObserver")
        {
            new facility_ViewObserver { copyNodeObj = new(Row), List = list },
            new MenuViewUtility(),
            new baseWindow(),
        })
        .Hidden();

    static SceneObject Row() => new("NODE_facility", RowWidth, RowHeight)
    {
        Kit.Card("SECTION_list", RowWidth, RowHeight).Holding(
            Kit.Well("IMAGE_facilityBG", 132, 132).Holding(Kit.Picture("factoryBG", null, 120)).At(-213, 2),
            Kit.Text("TEXT_title/text_title", "", TextStyle.Heading.Left(), 410, 40).At(72, 52),
            Kit.Text("TEXT_explain/text_explain", "", TextStyle.Body.Left() with { Size = 22 }, 246, 58).At(-10, 3),
            Kit.Picture("TEXT_restaurantLevel", "ui/pill", 170, 40)
                .Holding(Kit.Text("text_restaurantLevel", "", TextStyle.Small, 150, 30))
                .At(-49, -46),
            BuyButton().At(199, -26),
            new SceneObject("IMAGE_soldStamp") { Kit.Lettered("image_soldStamp", facility_ViewObserver.SoldStamp, 112) }.At(214, -16),
            Kit.NewMark().At(-246, 60)),
        Veil(),
    };

    static SceneObject BuyButton() => new("BUTTON_coin", 162, 72)
    {
        new Button { DisabledColor = Color.White },
        Kit.Picture("btn_coin", null, 162, 72),
        Kit.Picture("IMAGE_coin/image_coin", "icons/coin", 36).At(-52, 4),
        Kit.Text("text_coin", "", TextStyle.Number, 104, 40).At(19, 4),
    };

    // It takes the row's taps, because buying does not itself look at the prerequisite.
    static SceneObject Veil() => new("SECTION_listCover", RowWidth, RowHeight)
    {
        new HitArea(),
        Kit.Picture("IMAGE_veil", "ui/cardDim", RowWidth, RowHeight).Set<Image>(image => image.Alpha = 0.55f),
        Kit.Picture("IMAGE_plate", "ui/heading", 424, 102).At(71, -21),
        Kit.Picture("IMAGE_lock", "icons/lock", 48).At(-96, -21),
        Kit.Text("TEXT_explain/text_explain", "", TextStyle.Title.Left() with { Size = 24 }, 326, 76).At(101, -21),
    };
}
