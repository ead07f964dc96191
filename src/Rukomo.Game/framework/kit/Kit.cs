namespace Rukomo.Game;

/// <summary>
/// The pieces that every layout is built from. A name may be a path such as "TEXT_title/text_title":
/// the piece is then the innermost object, and the outermost is returned to be placed.
/// </summary>
public static partial class Kit
{
    public const float ScreenWidth = 640;
    public const float ScreenHeight = 1136;

    /// <summary>The top bar reaches down to here.</summary>
    public const float HudBottom = 432;

    /// <summary>The menu bar reaches up to here.</summary>
    public const float MenuBarTop = -452;

    /// <summary>A picture at its own size, or scaled to a width, or stretched to a box. Without a sprite it is a place for one.</summary>
    public static SceneObject Picture(string name, string? sprite, float width = 0, float height = 0)
    {
        var image = new Image(sprite is null ? null : Sprites.Load(sprite));
        if (height == 0)
        {
            var own = image.Sprite?.Size ?? new Vector2(MathF.Max(width, 1));
            (width, height) = width == 0 ? (own.X, own.Y) : (width, width * own.Y / own.X);
        }
        return Nested(name, width, height, image);
    }

    /// <summary>A picture of art/lettered, with its words in the player's language.</summary>
    public static SceneObject Lettered(string name, string baseName, float width = 0) =>
        Picture(name, Language.Of(localizeManager.LANGUAGE.JPN).PicturePath(baseName), width)
            .Set<Image>(image => image.Object.Add(new LocalizeImage()));

    /// <summary>A box of one colour.</summary>
    public static SceneObject Solid(string name, Color color, float width = ScreenWidth, float height = ScreenHeight) =>
        Picture(name, "ui/solid", width, height).Set<Image>(image => image.Color = color);

    /// <summary>A text in a box. A "STR_" key is translated; anything else is shown as it is.</summary>
    public static SceneObject Text(string name, string text, TextStyle style, float width, float height)
    {
        var label = new Label(text)
        {
            FontSize = style.Size,
            Color = style.Color,
            Style = style.Bold ? FontStyle.Bold : FontStyle.Normal,
            Horizontal = style.Horizontal,
            Vertical = style.Vertical,
            OutlineWidth = style.Outline,
            OutlineColor = Palette.Ink,
        };
        var built = Nested(name, width, height, label);
        if (TemplateFontSetting.IsKey(text) || style.Type != TemplateFontSetting.TEXT_TYPE.NORMAL)
            label.Object.Add(new TemplateFontSetting { style = label.Style, type = style.Type });
        return built;
    }

    /// <summary>A white card, as the rows of lists are.</summary>
    public static SceneObject Card(string name, float width, float height) => Picture(name, "ui/card", width, height);

    /// <summary>A cream hollow for a picture to sit in.</summary>
    public static SceneObject Well(string name, float width, float height) => Picture(name, "ui/well", width, height);

    public static SceneObject NewMark(string name = "IMAGE_new") =>
        Picture(name, "ui/badge", 76, 32).Holding(Text("text_new", "STR_NEW", TextStyle.Small with { Color = Palette.Paper }, 68, 28));

    /// <summary>A bar with a <see cref="Slider"/>. Its colour is "Leaf", "Gold", "Red" or "Teal".</summary>
    public static SceneObject Gauge(string name, string color, float width, float height = 20) => new(name, width, height)
    {
        Picture("bg", "ui/gaugeTrack", width, height),
        Picture("fill", "ui/gauge" + color, width, height).Set<Image>(image => image.Fill = FillMode.FromLeft).Keep(out Image fill),
        new Slider(fill) { Value = 0 },
    };

    /// <summary>The offset of one of <paramref name="count"/> pieces that stand a step apart in a centred row.</summary>
    public static float InRow(int index, int count, float step) => (index - ((count - 1) / 2f)) * step;

    static SceneObject Nested(string path, float width, float height, Component component)
    {
        var names = path.Split('/');
        var built = new SceneObject(names[^1], width, height) { component };
        for (var i = names.Length - 2; i >= 0; i--)
            built = new SceneObject(names[i], width, height) { built };
        return built;
    }
}
