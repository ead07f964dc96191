global using ColorType = Rukomo.Game.TemplateFontParameter.ColorType;

namespace Rukomo.Game;

/// <summary>The sizes, outlines and colours that texts choose from.</summary>
public sealed class TemplateFontParameter
{
    public enum FontSizeType { Default, VerySmall, Small, Normal, Large, VeryLarge, Max }

    public enum OutlineType { Default, None, Normal, Large, Max }

    public enum ColorType { Default, Black, White, Blue, Red, Yellow, Orange, Max }

    /// <summary>The typeface follows the language, so a font here is only a weight.</summary>
    public FontStyle fontData { get; init; } = FontStyle.Normal;
    public int[] fontSize { get; init; } = [24, 20, 22, 24, 30, 40];
    public int[] outlineSize { get; init; } = [0, 0, 2, 3];
    public Color[] colorType { get; init; } = [Palette.Ink, Palette.Ink, Palette.Paper, Palette.Indigo, Palette.Alert, Palette.Gold, Palette.Wood];
}
