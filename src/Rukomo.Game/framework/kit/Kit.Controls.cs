namespace Rukomo.Game;

// A control called BUTTON_decide has the picture btn_decide and the label text_decide.
public static partial class Kit
{
    public const float SmallestControl = 64;

    /// <summary>A button's face sits this far above its middle, over its darker lip.</summary>
    const float ButtonLift = 4;

    public static SceneObject Button(string name, string text, ButtonLook look, float width, float height = 72) => new(name, width, height)
    {
        new Button(),
        Picture(PartName("btn_", name), "ui/button" + look, width, height),
        Text(PartName("text_", name), text, LabelStyle(look), width - 24, height - 16).At(0, ButtonLift),
    };

    /// <summary>A round button with a picture of art/icons on it.</summary>
    public static SceneObject IconButton(string name, string icon, float size = SmallestControl) => new(name, size, size)
    {
        new Button(),
        Picture(PartName("btn_", name), "ui/buttonRound", size),
        Picture("icon", "icons/" + icon, size * 0.6f).At(0, size / 32),
    };

    /// <summary>Shows a <see cref="Tab"/> as the selected one, or as one of the others.</summary>
    public static void SelectTab(SceneObject tab, bool isSelected) =>
        tab.Below<Image>().Sprite = Sprites.Load(isSelected ? "ui/tabOn" : "ui/tabOff");

    /// <summary>A tab, with its backing as the first child and its face in front.</summary>
    public static SceneObject Tab(string name, SceneObject face, float width) =>
        new(name, width, SmallestControl) { new Button(), Picture(PartName("btn_", name), "ui/tabOff", width, SmallestControl), face };

    /// <summary>A scrolling list; rows go under <paramref name="content"/> and are stacked by their heights.</summary>
    public static SceneObject ScrollList(
        string name, float width, float height, out SceneObject content, float spacing = 8) => new(name, width, height)
    {
        new SceneObject("Content", width) { new Column { Spacing = spacing, PaddingTop = 6, PaddingBottom = 6 } }.Pivoted(0.5f, 1).Keep(out content),
        Picture("Thumb", "ui/thumb", 6, 90).At((width / 2) - 4, 0).Keep(out var thumb),
        new HitArea(),
        new Mask(),
        new ScrollView(content) { Thumb = thumb },
    };

    /// <summary>Something on a button, dropdown or tab that is set in ink or paper to suit the look.</summary>
    public static TextStyle LabelStyle(ButtonLook look) =>
        look is ButtonLook.Red or ButtonLook.Teal ? TextStyle.Heading with { Color = Palette.Paper } : TextStyle.Heading;

    /// <summary>Sets what a tap on a button does.</summary>
    public static SceneObject Does(this SceneObject button, Action tapped) => button.Set<Button>(one => one.Tapped = tapped);

    static string PartName(string prefix, string controlName) => prefix + controlName.Replace("BUTTON_", "");
}
