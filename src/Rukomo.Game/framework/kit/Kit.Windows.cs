namespace Rukomo.Game;

// A window is a canvas whose child "DocumentRoot" holds what is seen; its behaviour goes on another child.
public static partial class Kit
{
    /// <summary>In a <see cref="MenuScreen"/>, the room for content below the heading.</summary>
    public static readonly Rect MenuArea = new(-304, MenuBarTop + 14, 608, 800);

    /// <summary>Dims all that is beneath and keeps taps from it.</summary>
    public static SceneObject Shade(string name = "IMAGE_shade") => Solid(name, Palette.Shade).With(new HitArea());

    /// <summary>A paper window in the middle of a shaded screen, with a heading on its top edge and "BUTTON_close" at its corner.</summary>
    public static SceneObject Window(string name, string title, float width, float height, params SceneObject[] content) => new(name)
    {
        new Canvas(Layers.Window),
        Shade(),
        new SceneObject("DocumentRoot", width, height)
        {
            Picture("IMAGE_panel", "ui/panel", width, height),
            Heading(title, MathF.Min(width - 150, 400)).At(0, (height / 2) - 8),
            content,
            IconButton("BUTTON_close", "close").At((width / 2) - 24, (height / 2) - 14),
        },
    };

    /// <summary>A <see cref="Window"/> that is built for one showing: its close button and the back key destroy it.</summary>
    public static SceneObject PassingWindow(string name, string title, float width, float height, params SceneObject[] content)
    {
        var window = Window(name, title, width, height, content);
        var close = () =>
        {
            Sound.Play(SE.BUTTON_CANCEL);
            window.Destroy();
        };
        CloseButtonOf(window).Does(close);
        var utility = new MenuViewUtility { closeButtonOverride = false, showInterstitial = false, closeAction = close };
        return window.Holding(new SceneObject("MenuViewUtility") { utility });
    }

    /// <summary>A screen of the menu bar: a board between the two bars, with a heading and "BUTTON_close" above <see cref="MenuArea"/>.</summary>
    public static SceneObject MenuScreen(string name, string title, params SceneObject[] content) => new(name)
    {
        new Canvas(Layers.Menu),
        new CloseWindow(),
        new SceneObject("DocumentRoot")
        {
            Solid("IMAGE_wall", Palette.Walnut).With(new HitArea()),
            Picture("IMAGE_board", "ui/board", ScreenWidth, HudBottom - MenuBarTop - 24).At(0, ((HudBottom + MenuBarTop) / 2) - 12),
            Heading(title, 340).At(0, HudBottom - 34),
            content,
            IconButton("BUTTON_close", "close").At(278, HudBottom - 36),
        },
    };

    /// <summary>The close button of a <see cref="Window"/> or a <see cref="MenuScreen"/>.</summary>
    public static SceneObject CloseButtonOf(SceneObject window) => window["DocumentRoot/BUTTON_close"];

    /// <summary>The label in the heading of a <see cref="Window"/> or a <see cref="MenuScreen"/>.</summary>
    public static Label TitleOf(SceneObject window) => window["DocumentRoot/SECTION_heading"].Below<Label>();

    /// <summary>An indigo name plate; its label is "TEXT_heading/text_heading".</summary>
    public static SceneObject Heading(string title, float width) => new("SECTION_heading", width, 60)
    {
        Picture("IMAGE_heading", "ui/heading", width, 60),
        Text("TEXT_heading/text_heading", title, TextStyle.Title, width - 36, 46),
    };
}
