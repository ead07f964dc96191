/*
 * Reads font style, sizes, outline widths and colours from one shared template, using an enum
 * member's number as the array index, so the template's arrays must follow the order of the enums.
 */
namespace Rukomo.Game;

/// <summary>The way to the game's <see cref="TemplateFontParameter"/>.</summary>
public sealed class TemplateFontReference : UniqueObject<TemplateFontReference>
{
    public TemplateFontParameter serializedTemplateFont { get; init; } = new();

    public FontStyle GetFontData() => serializedTemplateFont.fontData;

    public int GetFontSize(TemplateFontParameter.FontSizeType sizeType) => serializedTemplateFont.fontSize[(int)sizeType];

    public int GetOutlineSize(TemplateFontParameter.OutlineType outlineType) => serializedTemplateFont.outlineSize[(int)outlineType];

    public Color GetFontColor(ColorType colorType) => serializedTemplateFont.colorType[(int)colorType];
}
