/*
 * Builds the list, cheat and log panels that DebugLayout puts on the debug canvas. Each passes
 * through Panel, which adds the frame, the heading, a canvas and a hit area, and leaves it hidden
 * until a button shows it. List and Log also hand out a component that the caller has to complete:
 * the row creator needs its commands, and the log viewer needs an object to live on.
 */
namespace Rukomo.Game;

/// <summary>The panels of the debug canvas. They are for developers, so their texts are not translated.</summary>
static class DebugPanelLayout
{
    /// <summary>
    /// The widths nest: a row of 516 fits in a list of 540, which fits in a panel of 600. Change
    /// them together.
    /// </summary>
    const float Width = 600;
    const float Height = 700;
    const float InnerWidth = 540;
    const float InnerHeight = 610;
    const float RowWidth = 516;
    const float RowHeight = 72;

    /// <summary>
    /// The initializer runs from top to bottom, so both labels must be kept before the observer
    /// that takes them. They start empty and share one box of 476, one text aligned left and the
    /// other right, so a long description can run into its hint.
    /// </summary>
    static Template Row { get; } = new(() => new("DebugFunctionNode", RowWidth, RowHeight)
    {
        Kit.Card("IMAGE_row", RowWidth, RowHeight),
        Kit.Text("TEXT_description", "", TextStyle.Number.Left() with { Size = 22 }, RowWidth - 40, 56).At(0, 2).Keep(out Label description),
        Kit.Text("TEXT_hint", "", TextStyle.Small.Right(), RowWidth - 40, 56).At(0, 2).Keep(out Label hint),
        new Button(),
        new debugFunctionViewObserver { refDescriptionText = description, HintText = hint },
    });

    public static SceneObject List(string name, string title, out DebugFunctionListCreator rows)
    {
        var panel = Panel(name, title, Kit.ScrollList("List", InnerWidth, InnerHeight, out var content, spacing: 4).At(0, -14));
        // The creator sits on the scrolling content because it spawns the rows under its own
        // object.
        rows = content.Add(new DebugFunctionListCreator { debugFunctionNode = Row });
        return panel;
    }

    /// <summary>
    /// The cheats are bound as method references, and nameof makes each button's name from its
    /// method, so renaming MoneyMax also renames BUTTON_MoneyMax. The speed buttons are 98 wide and
    /// 102 apart, which leaves gaps of 4 and fills 506 of the well's 528.
    /// </summary>
    public static SceneObject Cheats(string name, DebugKun cheats) => Panel(
        name,
        "Cheats",
        Cheat(nameof(cheats.MoneyMax), "Most money", cheats.MoneyMax).At(-134, 240),
        Cheat(nameof(cheats.BuildMax), "Every facility", cheats.BuildMax).At(134, 240),
        Cheat(nameof(cheats.RyouriMax), "Every dish", cheats.RyouriMax).At(-134, 130),
        Cheat(nameof(cheats.CustomerFlagON), "Every customer", cheats.CustomerFlagON).At(134, 130),
        Cheat(nameof(cheats.LifeStop), "Endless stamina", cheats.LifeStop).At(-134, 20),
        Cheat(nameof(cheats.ShopLvMax), "Top shop level", cheats.ShopLvMax).At(134, 20),
        Kit.Well("IMAGE_clock", 528, 170).At(0, -144).Holding(
            Kit.Text("TEXT_clock", "Clock speed", TextStyle.Heading, 480, 44).At(0, 48),
            Speed(nameof(cheats.Timex1), "×1", cheats.Timex1).At(-204, -26),
            Speed(nameof(cheats.Timex10), "×10", cheats.Timex10).At(-102, -26),
            Speed(nameof(cheats.Timex60), "×60", cheats.Timex60).At(0, -26),
            Speed(nameof(cheats.Timex300), "×300", cheats.Timex300).At(102, -26),
            Speed(nameof(cheats.Timex600), "×600", cheats.Timex600).At(204, -26)),
        Note("Press anywhere for five seconds to hide the debug buttons."));

    /// <summary>
    /// The viewer is only linked to the label here. The caller must add it to an object, or it
    /// never subscribes to the log and the panel stays empty.
    /// </summary>
    public static SceneObject Log(string name, out LogViewer viewer)
    {
        const float ScreenHeight = 550;
        var lines = TextStyle.Small.Left() with { Color = Palette.Paper, Vertical = Align.Start };
        viewer = new LogViewer();
        var list = Kit.ScrollList("List", InnerWidth, ScreenHeight, out var content);
        // The height starts at 0 because LogDisp sets it from the text whenever the log changes;
        // the width stays at that of a row.
        content.Add(Kit.Text("TEXT_log", "", lines, RowWidth, 0).With(new LogDisp { logViewer = viewer }));
        return Panel(
            name,
            "Log",
            Kit.Solid("IMAGE_screen", Color.Black, InnerWidth, ScreenHeight).At(0, 22).Holding(list),
            Note("The title turns the log off: only exceptions arrive."));
    }

    /// <summary>
    /// The heading comes first and is placed from the panel's height: 700 / 2 - 8 = 342.
    /// </summary>
    static SceneObject Panel(string name, string title, params SceneObject[] content) => Kit.Picture(name, "ui/panel", Width, Height)
        .With(new Canvas(Layers.Debug), new HitArea())
        .Holding([Kit.Heading(title, 440).At(0, (Height / 2) - 8), .. content])
        .At(0, 20)
        .Hidden();

    /// <summary>
    /// The prefix is added here, so callers pass the bare method name.
    /// </summary>
    static SceneObject Cheat(string name, string text, Action cheat) => Kit.Button("BUTTON_" + name, text, ButtonLook.Teal, 258, 96).Does(cheat);

    static SceneObject Speed(string name, string text, Action cheat) => Kit.Button("BUTTON_" + name, text, ButtonLook.Gold, 98).Does(cheat);

    static SceneObject Note(string text) => Kit.Text("TEXT_note", text, TextStyle.Small, InnerWidth, 64).At(0, -290);
}
