using System.Collections.Concurrent;
using SkiaSharp;

namespace Rukomo.Engine;

/// <summary>The shipped fonts: picks one for each character by language, and falls back on the system's.</summary>
public sealed class FontSet(string folder)
{
    /// <summary>Letters and digits below this code point come from the rounded font in every language.</summary>
    const int EndOfLatin = 0x250;

    readonly Lazy<Typeface?> rounded = Open(folder, "ZenMaruGothic_500Medium.ttf");
    readonly Lazy<Typeface?> roundedBold = Open(folder, "ZenMaruGothic_700Bold.ttf");
    readonly Lazy<Typeface?> korean = Open(folder, "Jua_400Regular.ttf");
    readonly Lazy<Typeface?> simplified = Open(folder, "NotoSansSC_500Medium.ttf");
    readonly Lazy<Typeface?> traditional = Open(folder, "NotoSansTC_500Medium.ttf");
    readonly ConcurrentDictionary<(int CodePoint, string Language, bool Bold), Typeface> chosen = new();
    readonly ConcurrentDictionary<string, Typeface> system = new();

    /// <summary>Whether one of the shipped fonts has the character.</summary>
    public bool Covers(int codePoint) => Shipped(codePoint, "en", bold: false) is not null;

    internal List<Glyph> Shape(string text, string language, bool bold)
    {
        List<Glyph> glyphs = new(text.Length);
        Typeface? current = null;
        int start = 0, index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            var face = chosen.GetOrAdd((rune.Value == '\n' ? ' ' : rune.Value, language, bold), Choose);
            if (face != current)
            {
                current?.Shape(text, start, index - start, language, glyphs);
                (current, start) = (face, index);
            }
            index += rune.Utf16SequenceLength;
        }
        current?.Shape(text, start, index - start, language, glyphs);
        WidePunctuation.Tighten(glyphs, language);
        return glyphs;
    }

    Typeface Choose((int CodePoint, string Language, bool Bold) wanted)
    {
        if (Shipped(wanted.CodePoint, wanted.Language, wanted.Bold) is { } face)
            return face;
        var match = SKFontManager.Default.MatchCharacter(null, [wanted.Language], wanted.CodePoint);
        return match is null && rounded.Value is { } any ? any : FromSystem(match ?? SKTypeface.Default);
    }

    Typeface FromSystem(SKTypeface face) => system.GetOrAdd(face.FamilyName, _ => new Typeface(face));

    Typeface? Shipped(int codePoint, string language, bool bold)
    {
        // The Korean font has one weight, and only bold letters and digits keep up with it.
        var usual = bold || language == "ko" ? roundedBold : rounded;
        var first = codePoint < EndOfLatin ? usual : language switch
        {
            "ko" => korean,
            "zh-Hans" => simplified,
            "zh-Hant" => traditional,

            // The rounded font sets an ellipsis on the baseline; Japanese wants it halfway up.
            "ja" when codePoint == '…' => traditional,
            _ => usual,
        };
        Lazy<Typeface?>[] inOrderOfChoice = [first, usual, korean, simplified, traditional];
        return inOrderOfChoice.Select(font => font.Value).FirstOrDefault(font => font?.Has(codePoint) == true);
    }

    static Lazy<Typeface?> Open(string folder, string file) =>
        new(() => SKTypeface.FromFile(Path.Combine(folder, file)) is { } face ? new Typeface(face) : null);
}
