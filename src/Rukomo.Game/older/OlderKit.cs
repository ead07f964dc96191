namespace Rukomo.Game;

/// <summary>The frames and small pieces that the older screens have in common.</summary>
static class OlderKit
{
    /// <summary>Just above the menu bar, which an older screen covers so that no current screen opens beneath it.</summary>
    const int BarLayer = Layers.Hud + 1;
    const float BarHeight = (Kit.ScreenHeight / 2) + Kit.MenuBarTop;

    /// <summary>Something that lies over the menu bar and takes its taps.</summary>
    public static SceneObject OverMenuBar(string name, params SceneObject[] content) => new SceneObject(name, Kit.ScreenWidth, BarHeight)
    {
        new Canvas(BarLayer),
        new HitArea(),
        content,
    }.At(0, Kit.MenuBarTop - (BarHeight / 2));

    /// <summary>Finishes a menu screen that stays in the scene, hidden while it is closed.</summary>
    public static SceneObject Book(SceneObject screen, Component observer) => screen
        .Holding(
            OverMenuBar("SECTION_barShade", Kit.Solid("IMAGE_shade", Palette.Shade, height: BarHeight)),
            new SceneObject(observer.GetType().Name) { new MenuViewUtility(), new baseWindow(), observer })
        .Hidden();

    /// <summary>Wraps a window for the <see cref="baseMenuIcon"/> that makes it. All of it is gone once the window closes.</summary>
    public static SceneObject IconWindow(string name, SceneObject window) =>
        new(name) { window.At(-baseMenuIcon.WindowPlace).With(new DestroyParentOnHide()) };

    /// <summary>Finishes a menu screen that an icon makes.</summary>
    public static SceneObject IconScreen(string name, SceneObject screen) =>
        IconWindow(name, screen.Holding(new SceneObject("MenuViewUtility") { new MenuViewUtility(), new baseWindow() }));

    /// <summary>A window over a screen. Its close button is a direct child, because the closing components destroy their parent.</summary>
    public static SceneObject Dialog(string name, Vector2 size, Component closer, out Label title, params SceneObject[] content)
    {
        var window = Kit.Window(name, "", size.X, size.Y, content).With(new CountedPopup());
        title = Kit.TitleOf(window);
        Kit.CloseButtonOf(window).With(closer).MoveUnder(window);
        return window;
    }

    /// <summary>An icon with an outlined number to its right; the place is the icon's.</summary>
    public static SceneObject Amount(string name, string icon, float width) => new("TEXT_" + name)
    {
        Kit.Picture("icon", "icons/" + icon, 34),
        Kit.Text("text_" + name, "", TextStyle.Outlined.Left(), width, 36).At(22 + (width / 2), 0),
    };

    /// <summary>A round button with an arrow that points left, or else right.</summary>
    public static SceneObject Arrow(bool isLeft)
    {
        var arrow = Kit.IconButton(isLeft ? "BUTTON_left" : "BUTTON_right", "back");
        arrow["icon"].Scaled(isLeft ? 1 : -1, 1);
        return arrow;
    }
}
