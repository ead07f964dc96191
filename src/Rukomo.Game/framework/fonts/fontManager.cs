/*
 * Serves fixed tables of sizes and colours, looked up by enum number, and keeps its object across
 * scenes so that later screens can still ask it.
 */
namespace Rukomo.Game;

/// <summary>The fonts, sizes and colours of the older screens.</summary>
public sealed class fontManager : Component
{
    const FontStyle normal = FontStyle.Normal;
    const FontStyle bold = FontStyle.Bold;
    const FontStyle shop = FontStyle.BoldItalic;

    static readonly int[] fontSize = [20, 22, 24, 30, 40, 52];
    static readonly Color[] fontColor = [Palette.Ink, Palette.Paper, Palette.Alert, Palette.Indigo, Palette.Gold, Palette.Wood, Palette.Walnut];

    public enum FONTSIZE { VERYSMALL, SMALL, MEDIUM, LARGE, VERYLARGE, SUPERLARGE }

    public enum FONTTYPE { NORMAL, BOLD, SHOP }

    public enum FONTCOLOR { BLACK, WHITE, RED, BLUE, YELLOW, ORANGE, OUTLINEBROWN, NOCHANGE }

    public FontStyle GetFont(FONTTYPE type) => type switch { FONTTYPE.BOLD => bold, FONTTYPE.NORMAL => normal, _ => shop };

    /// <summary>
    /// NOCHANGE is 7, one past the last of the seven colours, so callers must handle it before
    /// calling, as setFont does.
    /// </summary>
    public Color GetColor(FONTCOLOR color) => fontColor[(int)color];

    public int GetFontSize(FONTSIZE size) => fontSize[(int)size];

    protected override void OnCreated() => Object.KeepAcrossScenes();
}
