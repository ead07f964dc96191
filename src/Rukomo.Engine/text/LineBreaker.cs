namespace Rukomo.Engine;

/// <summary>Breaks text into lines: at spaces, hyphens and the slashes of paths, Korean included, and between Japanese and Chinese characters.</summary>
static class LineBreaker
{
    const string NeverFirst = "、。，．・：；？！）」』】〕〉》］｝”’ーぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々ゝゞ〜～…‥―—!?,.:;)]%";
    const string NeverLast = "（「『【〔〈《［｛“‘([";
    const string Pauses = "、。，：；？！…—";
    const string PolitePrefixes = "おご";

    /// <summary>A paragraph's last line that fills less of the width than this looks stranded.</summary>
    const float ShortestLastLine = 0.22f;
    const float NarrowingStep = 0.04f;
    const float MostNarrowing = 0.3f;

    /// <summary>The lines as ranges of glyphs with their widths, and whether a word had to be cut to fit.</summary>
    public static (List<Line> Lines, bool CutAWord) Break(List<Glyph> glyphs, float width)
    {
        // Japanese and Chinese read better broken between phrases, which is worth a ragged edge but not a further line.
        var tight = Even(glyphs, width, MayBreak);
        if (tight.Lines.Count < 2 || !glyphs.Exists(glyph => BreaksAnywhere(glyph.Character)))
            return tight;
        var phrased = Even(glyphs, width, EndsPhrase);
        return phrased.CutAWord || phrased.Lines.Count > tight.Lines.Count ? tight : phrased;
    }

    static (List<Line> Lines, bool CutAWord) Even(List<Glyph> glyphs, float width, Func<char, char, bool> mayBreak)
    {
        var filled = Fill(glyphs, width, mayBreak);
        if (filled.CutAWord || !StrandsAWord(glyphs, filled.Lines, width))
            return filled;

        // Narrower lines hand the last one some company, as long as that costs no further line.
        for (var narrowing = NarrowingStep; narrowing < MostNarrowing; narrowing += NarrowingStep)
        {
            var evened = Fill(glyphs, width * (1 - narrowing), mayBreak);
            if (evened.CutAWord || evened.Lines.Count > filled.Lines.Count)
                break;
            if (!StrandsAWord(glyphs, evened.Lines, width))
                return evened;
        }
        return filled;
    }

    static bool StrandsAWord(List<Glyph> glyphs, List<Line> lines, float width) =>
        lines.Exists(line => line.Start > 0 && glyphs[line.Start - 1].Character != '\n' && line.Width < width * ShortestLastLine);

    static (List<Line> Lines, bool CutAWord) Fill(List<Glyph> glyphs, float width, Func<char, char, bool> mayBreak)
    {
        List<Line> lines = [];
        var cutAWord = false;
        for (var start = 0; start < glyphs.Count;)
        {
            int end = start, lastChance = start;
            for (float used = 0; end < glyphs.Count && glyphs[end].Character != '\n'; end++)
            {
                if (end > start && mayBreak(glyphs[end - 1].Character, glyphs[end].Character))
                    lastChance = end;
                used += glyphs[end].Advance;
                if (used <= width || end == start || IsSpace(glyphs[end].Character))
                    continue;
                cutAWord |= lastChance == start;
                end = lastChance > start ? lastChance : end;
                break;
            }
            lines.Add(Trimmed(glyphs, start, end));
            start = end < glyphs.Count && glyphs[end].Character == '\n' ? end + 1 : end;
        }
        return (lines, cutAWord);
    }

    static bool MayBreak(char before, char after) =>
        !IsSpace(after) && (IsSpace(before) || (!NeverFirst.Contains(after) && !NeverLast.Contains(before)
            && (before is '-' or '—' or '/' or '\\' || BreaksAnywhere(before) || BreaksAnywhere(after))));

    /// <summary>After a pause, before a bracket, or where a Japanese word's ending gives way to the next word.</summary>
    static bool EndsPhrase(char before, char after) => MayBreak(before, after)
        && (IsSpace(before) || Pauses.Contains(before) || NeverLast.Contains(after)
            || (IsHiragana(before) && !PolitePrefixes.Contains(before) && !IsHiragana(after)));

    static bool IsSpace(char c) => c is ' ' or '\u3000';
    static bool IsHiragana(char c) => c is >= 'ぁ' and <= 'ゖ';

    /// <summary>Kana, ideographs and full-width forms, but not Hangul.</summary>
    static bool BreaksAnywhere(char c) => c is (>= '\u2E80' and < '\u3130') or (>= '\u3190' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF9F');

    static Line Trimmed(List<Glyph> glyphs, int start, int end)
    {
        while (end > start && IsSpace(glyphs[end - 1].Character))
            end--;
        float width = 0;
        for (var i = start; i < end; i++)
            width += glyphs[i].Advance;
        return new(start, end, width);
    }

    public readonly record struct Line(int Start, int End, float Width);
}
