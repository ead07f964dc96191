namespace Rukomo.Game;

/// <summary>The short way to colour a label from the font template.</summary>
public static class FontColors
{
    public static void Paint(this Label label, ColorType color, float alpha = 1) =>
        label.Color = TemplateFontReference.instance.GetFontColor(color).WithAlpha(alpha);

    /// <summary>Red for what the player lacks.</summary>
    public static void PaintRedIf(this Label label, bool isLacking, ColorType otherwise = ColorType.Black) =>
        label.Paint(isLacking ? ColorType.Red : otherwise);

    /// <summary>White with a dark edge, or red with a light one.</summary>
    public static void PaintOutlinedRedIf(this Label label, bool isLacking)
    {
        label.PaintRedIf(isLacking, ColorType.White);
        label.OutlineColor = isLacking ? Palette.Paper : Palette.Ink;
    }
}
