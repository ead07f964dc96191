namespace Rukomo.Game;

/// <summary>The top bar, whose figures the managers fill in, and the menu bar.</summary>
static class HudLayout
{
    const float UpperRow = 534;
    const float LowerRow = 474;
    const float PillHeight = 54;
    const float MenuStep = 126;

    static readonly (string Name, string Icon, string Text, string Screen)[] Menus =
    [
        ("ryouri", "cook", "STR_MENU_COOK", "Canvas-ryouri3"),
        ("character", "people", "STR_MENU_PEOPLE", "Canvas-character"),
        ("facility", "build", "STR_MENU_BUILD", "Canvas-facility"),
        ("mission", "missions", "STR_MENU_MISSIONS", "Canvas-mission"),
        ("episode", "episodes", "STR_MENU_EPISODES", "Canvas-episodeSelect"),
    ];

    static TextStyle Figure => TextStyle.Number with { Size = 22 };

    public static SceneObject[] Objects() =>
        [BusyLayout.Window().Keep(out SceneObject busyWindow), ShareLayout.Window(), TopBar(busyWindow), MenuBar()];

    static SceneObject TopBar(SceneObject busyWindow) => new("Canvas-top")
    {
        new Canvas(Layers.Hud),
        Kit.Picture("IMAGE_bar", "ui/topBar").Pivoted(0.5f, 1).At(0, Kit.ScreenHeight / 2).With(new HitArea()),
        Money().At(-204, UpperRow),
        ShopLevel().At(76, UpperRow),
        Camera().At(280, UpperRow).Keep(out Button camera),
        Stamina().At(-166, LowerRow),
        Day().At(82, LowerRow),
        Busy().At(249, LowerRow).Keep(out SceneObject busy),
        new SceneObject("top_ViewObserver")
        {
            new top_ViewObserver
            {
                snsButton = camera,
                busyIconImage = busy["IMAGE_icon"].Get<Image>(),
                busyMeter = busy.Below<Slider>().Fill,
                busyButton = busy["BUTTON_busy"],
                busyCanvasObj = busyWindow,
            },
        },
    };

    static SceneObject Money() => Pill("SECTION_money", 212).Holding(
        Kit.Picture("coinGoal", "icons/coin", 38).At(-78, 0),
        Kit.Text("HUD_money", "", TextStyle.Heading.Right(), 146, 40).At(18, 0));

    static SceneObject ShopLevel() => Pill("SECTION_shopLv", 332).Holding(
        Kit.Text("HUD_shopLvText", "", Figure.Left(), 80, 40).At(-110, 0),
        Kit.Gauge("HUD_shopLvGauge", "Gold", 132),
        Kit.Text("HUD_shopLvNumber", "", Figure.Right(), 84, 40).At(110, 0));

    static SceneObject Camera() => new("BUTTON_camera", Kit.SmallestControl, Kit.SmallestControl)
    {
        new Button(),
        Pill("btn_camera", 60),
        Kit.Picture("icon", "icons/camera", 40),
    };

    static SceneObject Stamina() => Pill("SECTION_life", 288).Holding(
        Kit.Picture("IMAGE_icon", "icons/heart", 36).At(-116, 0),
        Kit.Gauge("HUD_lifeGauge", "Red", 88).At(-50, 0),
        Kit.Text("HUD_lifeText", "", Figure, 74, 40).At(34, 0),
        Kit.Text("HUD_lifeTime", "", TextStyle.Small.Right(), 62, 40).At(102, 0));

    static SceneObject Day() => Pill("SECTION_day", 192).Holding(
        Kit.Picture("IMAGE_day", "ui/dayTag").At(-55, 0),
        Kit.Text("HUD_day", "", Figure with { Color = Palette.Paper }, 60, 34).At(-55, 0),
        Kit.Text("HUD_dayTime", "", Figure, 108, 40).At(36, 0));

    static SceneObject Busy() => new("SECTION_busy")
    {
        Pill("IMAGE_pill", 126),
        Kit.Picture("IMAGE_icon", "icons/busy", 38).At(-37, 1),
        Kit.Gauge("HSLIDER_busy", "Leaf", 68).At(20, 0),
        Kit.Picture("IMAGE_hint", "icons/help", 26).At(52, -21),
        new SceneObject("BUTTON_busy", 126, Kit.SmallestControl) { new HitArea() }.At(0, -4),
    };

    static SceneObject Pill(string name, float width) => Kit.Picture(name, "ui/pill", width, PillHeight);

    static SceneObject MenuBar()
    {
        SceneObject[] buttons =
            [.. Menus.Select((menu, index) => MenuButton(menu.Name, menu.Icon, menu.Text).At(Kit.InRow(index, Menus.Length, MenuStep), -513))];
        return new("Canvas-menuBar")
        {
            new Canvas(Layers.Hud),
            Kit.Picture("IMAGE_bar", "ui/menuBar").Pivoted(0.5f, 0).At(0, -Kit.ScreenHeight / 2).With(new HitArea()),
            buttons,
            new SceneObject("global_ViewObserver")
            {
                new CloseSnsWindow(),
                new global_ViewObserver
                {
                    menuButton = [.. buttons.Select(button => button.Get<Button>())],
                    ScreenNames = [.. Menus.Select(menu => menu.Screen)],
                },
            },
        };
    }

    static SceneObject MenuButton(string name, string icon, string text) => new($"BUTTON_menu_{name}", 122, 102)
    {
        new Button(),
        Kit.Picture("btn_menu", "ui/buttonPaper", 122, 102),
        Kit.Picture("icon", "icons/" + icon, 56).At(0, 17),
        Kit.Text("TEXT_name", text, Figure with { Size = 21 }, 106, 30).At(0, -24),
        Kit.NewMark($"NewMark-{name}").At(24, 52).Hidden(),
    };
}
