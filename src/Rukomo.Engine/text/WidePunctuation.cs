namespace Rukomo.Engine;

/// <summary>Takes the blank half off a full-width mark where it would leave a hole: before another mark, and at the end of a paragraph.</summary>
static class WidePunctuation
{
    const string Closing = "”’」』）》";
    const string Marks = Closing + "“‘「『（《、。，：；！？";

    public static void Tighten(List<Glyph> glyphs, string language)
    {
        var halfBlank = HalfBlankIn(language);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var next = i + 1 < glyphs.Count ? glyphs[i + 1].Character : '\n';
            if (glyphs[i].Advance >= 1 && halfBlank.Contains(glyphs[i].Character) && (next == '\n' || Marks.Contains(next)))
                glyphs[i] = glyphs[i] with { Advance = glyphs[i].Advance / 2 };
        }
    }

    /// <summary>The marks that keep to the left of their square. The language sets its others in the middle.</summary>
    static string HalfBlankIn(string language) => language switch
    {
        "zh-Hans" => Closing + "、。，：；！",
        "zh-Hant" => Closing,
        "ja" => Closing + "、。",
        _ => "",
    };
}
