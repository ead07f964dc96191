/*
 * Styles a label once, then swaps its translation key for words in the current language. OnStart
 * calls Initialize, which applies the template unless isFast is set, keeps the key in baseText and
 * calls Refresh. Refresh can run again later because it translates from baseText, not from the
 * label, which by then holds translated words.
 */
using static Rukomo.Game.TemplateFontParameter;

namespace Rukomo.Game;

/// <summary>Dresses its label from the font template, scales it for the language and translates a "STR_" key in it.</summary>
public sealed class TemplateFontSetting : Component
{
    const string KeyMark = "STR_";

    /// <summary>
    /// Indexed by TEXT_TYPE, so both must keep the same order. With a language code of XX,
    /// STORY_TEXT gives the key STORY_XX, while NORMAL has no word and so no scale.
    /// </summary>
    static readonly string?[] TuningWords = [null, "PROLOG", "STORY", "STORY_TITLE", "FOOD_NAME", "FOOD_TEXT", "DELIVERY", "COOK", "SHOP", "WEEK"];

    bool isInitialize;
    string baseText = "";

    /// <summary>Which per-language scale a text follows.</summary>
    public enum TEXT_TYPE { NORMAL, PROLOG, STORY_TEXT, STORY_TITLE, FOOD_NAME, FOOD_DESC, DELIVERY, COOKBUTTON, SOLDBUTTON, WEEKBUTTON }

    public FontSizeType sizeType { get; init; }
    public OutlineType outlineType { get; init; }
    public ColorType colorType { get; init; }
    public FontStyle style { get; init; }
    public TEXT_TYPE type { get; init; }
    public bool isDisableRichText { get; init; }
    public bool needLocalize { get; init; } = true;

    /// <summary>Only translate.</summary>
    public bool isFast { get; init; }

    Label refText => Object.Get<Label>();

    public static bool IsKey(string text) => text.Contains(KeyMark, StringComparison.Ordinal);

    /// <summary>The <see cref="GameConfig"/> key of a kind of text's scale in a language; null when it is never scaled.</summary>
    public static string? TuningKey(TEXT_TYPE type, Language language) =>
        language.Id != localizeManager.LANGUAGE.JPN && TuningWords[(int)type] is { } word ? $"{word}_{language.Code}" : null;

    public void Initialize()
    {
        // Styling must run only once: the scale multiplies the label's present size and spacing,
        // and would compound.
        if (!isInitialize && !isFast)
            ApplyTemplate(refText, TemplateFontReference.instance);
        isInitialize = true;
        if (!needLocalize)
            return;
        // After translation the label no longer holds a key, so a repeated call keeps the earlier
        // baseText.
        if (IsKey(refText.Text))
            baseText = refText.Text;
        Refresh();
    }

    public void Refresh()
    {
        if (IsKey(baseText))
            refText.Text = Texts.Get(baseText);
    }

    protected override void OnStart() => Initialize();

    void ApplyTemplate(Label label, TemplateFontReference template)
    {
        if (sizeType != FontSizeType.Default)
            label.FontSize = template.GetFontSize(sizeType);
        if (colorType != ColorType.Default)
            label.Paint(colorType);
        if (TuningKey(type, Language.Current) is { } key)
        {
            GameConfig.instance.GetValue(key, out var scale);
            // The template size must already be set here. The cast cuts the fraction: 30 scaled by
            // 0.75 is 22.5 and becomes 22.
            label.FontSize = (int)(scale * label.FontSize);
            label.LineSpacing *= scale;
        }
        label.Style = template.GetFontData() | style;
        label.RichText = !isDisableRichText;
        if (outlineType != OutlineType.Default && template.GetOutlineSize(outlineType) is not 0 and var size)
            ApplyOutline(label, size);
    }

    void ApplyOutline(Label label, int size)
    {
        // A label without an outline does not gain one here.
        if (label.OutlineWidth > 0)
            label.OutlineWidth = size;
        Object.TryGet<CircleOutline>()?.effectDistance = size;
    }
}
