using static Rukomo.Game.TemplateFontSetting;

namespace Rukomo.Game;

/// <summary>How a text looks. Vary one of the named styles with <c>with</c>, <see cref="Left"/> or <see cref="Right"/>.</summary>
public sealed record TextStyle(float Size, Color Color, bool Bold = true)
{
    public static TextStyle Title { get; } = new(32, Palette.Paper);
    public static TextStyle Heading { get; } = new(28, Palette.Ink);
    public static TextStyle Body { get; } = new(24, Palette.Ink, Bold: false);
    public static TextStyle Number { get; } = new(26, Palette.Ink);
    public static TextStyle Small { get; } = new(20, Palette.Walnut);

    /// <summary>Light with a dark edge, to stand on a picture.</summary>
    public static TextStyle Outlined { get; } = new(26, Palette.Paper) { Outline = 3 };

    public Align Horizontal { get; init; } = Align.Middle;
    public Align Vertical { get; init; } = Align.Middle;
    public float Outline { get; init; }

    /// <summary>The per-language scale it follows.</summary>
    public TEXT_TYPE Type { get; init; }

    public TextStyle Left() => this with { Horizontal = Align.Start };

    public TextStyle Right() => this with { Horizontal = Align.End };
}
