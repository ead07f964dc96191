/*
 * Builds the picker window hidden and wires its tabs, list and close button to a
 * ryouriMiniViewObserver, which fills the rows when shown.
 */
namespace Rukomo.Game;

/// <summary>The dish picker. It opens below the caller's words, so that they can be read while choosing.</summary>
static class DishPickerLayout
{
    const float Height = 690;

    public static SceneObject Window()
    {
        var window = Kit.Window(
            "Canvas-ryouriMini",
            "STR_DEMAE_PICK_TITLE",
            Kit.ScreenWidth,
            Height,
            DishRowLayout.Tabs().At(0, 262).Keep(out DishTabs tabs),
            Kit.ScrollList("SCROLL_list", Kit.MenuArea.Size.X, 540, out _, spacing: 6).At(0, -48).Keep(out ScrollView scroll));
        window.Get<Canvas>().Layer = Layers.WindowOverWindow;
        window["IMAGE_shade"].Get<Image>().Alpha = 0.15f;
        // Rests the window on the bottom edge: on a screen 1000 high, Y is -155 and the lower edge
        // is at -155 - 345 = -500.
        window["DocumentRoot"].Y = (Height - Kit.ScreenHeight) / 2;
        Kit.CloseButtonOf(window).X -= 12;

        var picker = new ryouriMiniViewObserver
        {
            nodeList = new(scroll, new(() => DishRowLayout.Row("STR_DEMAE_PICK")), (row, index) => new DishCardRow(row, index)),
            tabList = tabs,
            CloseButton = Kit.CloseButtonOf(window).Get<Button>(),
        };
        // Cook and Cancel hide the picker's parent, so it must sit directly under the window.
        return window.Holding(new SceneObject("ryouriMiniViewObserver") { picker }).Hidden();
    }
}
