/*
 * Builds the older bar, hidden, with four window icons and a fifth button that hides the bar
 * again. Each icon's baseMenuIcon sets its own tap action when created, destroys the other icons'
 * windows and spawns its own under the object named "window".
 */
namespace Rukomo.Game;

/// <summary>The older menu bar, which lies over the current one until its last button puts it away.</summary>
static class OlderMenuLayout
{
    public const string Name = "Canvas-olderMenu";
    const float Step = 126;

    public static SceneObject Bar()
    {
        // The order here is the order of places in the row. The name "OptionWindow" must agree
        // with the "OptionWindow(Clone)" that baseMenuIcon looks for.
        SceneObject[] buttons =
        [
            Icon(baseMenuIcon.ICON.FOOD, "cook", "STR_MENU_COOK", CookingMenuLayout.Window),
            Icon(baseMenuIcon.ICON.CUSTOMER, "people", "STR_MENU_PEOPLE", CollectionLayout.Window),
            Icon(baseMenuIcon.ICON.BUILD, "build", "STR_MENU_BUILD", FacilityListLayout.Window),
            Icon(baseMenuIcon.ICON.OPTION, "options", "STR_OPTIONS", () => OlderKit.IconWindow("OptionWindow", OlderOptionsLayout.Window())),
            Tile("BUTTON_leave", "back", "STR_OLDER_LEAVE").Keep(out Button leave),
        ];
        var bar = new SceneObject(Name)
        {
            new SceneObject("window") { new Canvas(Layers.Menu) },
            OlderKit.OverMenuBar(
                "SECTION_bar",
                [
                    Kit.Picture("IMAGE_bar", "ui/menuBar"),
                    .. buttons.Select((button, place) => button.At(Kit.InRow(place, buttons.Length, Step), -4)),
                ]),
        };
        // Set only now, because the button is made before the bar that it hides.
        leave.Tapped = bar.Hide;
        return bar.Hidden();
    }

    static SceneObject Icon(baseMenuIcon.ICON type, string icon, string caption, Func<SceneObject> window) =>
        Tile("BUTTON_" + type, icon, caption).With(new baseMenuIcon { iconType = type, openWindow = new(window) });

    /// <summary>
    /// The Button is required: baseMenuIcon fetches it from the same object when created.
    /// </summary>
    static SceneObject Tile(string name, string icon, string caption) => new(name, 120, 100)
    {
        new Button(),
        Kit.Picture("IMAGE_face", "ui/buttonGold", 120, 100),
        Kit.Picture("icon", "icons/" + icon, 52).At(0, 18),
        Kit.Text("TEXT_caption", caption, TextStyle.Small with { Color = Palette.Ink }, 112, 28).At(0, -22),
    };
}
