using System.Text.RegularExpressions;
using Row = Rukomo.Game.Entity_LocalizeTop.Param;

namespace Rukomo.Playtest;

/// <summary>Checks that every text is there, is used, is really translated and can be drawn.</summary>
sealed partial class TextCheck(ContentAudit audit)
{
    /// <summary>A shorter text may fairly be the same in two languages: a name, a loan word, a sigh.</summary>
    const int ShortestTellingLength = 24;
    const int MostPiecesOfAKey = 3;
    const int ShortestPiece = 3;

    static readonly Language Japanese = Language.Of(localizeManager.LANGUAGE.JPN);

    readonly ILookup<string, Row> texts = audit.Tables.localizeText.param.ToLookup(row => row.ID);
    readonly HashSet<string> used = [];

    /// <summary>Notes that a row needs a text, and complains if there is none.</summary>
    public void Need(ContentAudit.Place at, params string[] keys)
    {
        foreach (var key in keys)
        {
            used.Add(key);
            at.Demand(texts.Contains(key), $"there is no text {key}");
        }
    }

    public string InJapanese(string key) => texts[key].FirstOrDefault()?.JPN ?? key;

    public void Finish()
    {
        foreach (var file in audit.Assets.Content.Paths.Where(path => path.StartsWith("art/lettered/")))
            Need(audit.In(file), [.. KeyInPicture().Matches(audit.Assets.Content.Read(file)).Select(match => match.Groups[1].Value)]);
        foreach (var literal in CodeLiterals.All.Where(literal => InterfaceKey().IsMatch(literal)))
            audit.In(CodeLiterals.File).Demand(texts.Contains(literal) || IsStemOfKeys(literal), $"there is no text {literal}");

        foreach (var (row, at) in audit.Rows(audit.Tables.localizeText))
        {
            at.Demand(ReferenceEquals(texts[row.ID].First(), row), $"the key {row.ID} occurs twice");
            at.Demand(IsUsed(row.ID), $"nothing uses the text {row.ID}");
            foreach (var language in Language.All)
                CheckCell(row, language, at);
        }
    }

    /// <summary>Some key that the code does not spell out whole begins with it.</summary>
    bool IsStemOfKeys(string literal) => texts.Any(text => text.Key.StartsWith(literal) && !CodeLiterals.All.Contains(text.Key));

    bool IsUsed(string key) => used.Contains(key) || CodeLiterals.All.Contains(key) || CanBeSpelt(key, MostPiecesOfAKey);

    /// <summary>Whether the code can put the text together from so many of its literals and a final number.</summary>
    static bool CanBeSpelt(string text, int pieces) => text.All(char.IsAsciiDigit) || (pieces > 0 && Enumerable.Range(1, text.Length)
        .Any(length => length >= ShortestPiece && CodeLiterals.All.Contains(text[..length]) && CanBeSpelt(text[length..], pieces - 1)));

    void CheckCell(Row row, Language language, ContentAudit.Place at)
    {
        var (text, cell) = (language.Column(row), $"{row.ID} in {language.Id}");
        at.Demand(!string.IsNullOrWhiteSpace(text), $"{cell} is empty");
        if (string.IsNullOrWhiteSpace(text))
            return;
        at.Demand(language == Japanese || !IsUntranslated(row, language), $"{cell} is not translated");
        at.Demand(Placeholders(text).SequenceEqual(Placeholders(row.JPN)), $"{cell} has other placeholders than in Japanese");
        foreach (var character in text.EnumerateRunes().Distinct().Where(rune => rune.Value != '\n'))
            at.Demand(audit.Assets.Fonts.Covers(character.Value), $"{cell} has the character {character}, which no shipped font has");
    }

    static bool IsUntranslated(Row row, Language language)
    {
        var text = language.Column(row);
        var isAddressOrId = !text.Contains(' ') && text.All(char.IsAscii);
        var isCopy = text.Length >= ShortestTellingLength && !isAddressOrId
            && Language.All.Any(other => other.Id < language.Id && other.Column(row) == text);
        return isCopy || Kana().IsMatch(text);
    }

    static IEnumerable<string> Placeholders(string text) => Placeholder().Matches(text).Select(match => match.Value).Distinct().Order();

    [GeneratedRegex(@"\[p\d+\]")]
    private static partial Regex Placeholder();

    /// <summary>A few kana may be quoted in any language; a run of them is Japanese left behind.</summary>
    [GeneratedRegex(@"[\u3041-\u3096\u30A1-\u30FA]{4}")]
    private static partial Regex Kana();

    [GeneratedRegex(@"^STR_\w+$")]
    private static partial Regex InterfaceKey();

    [GeneratedRegex("data-key=\"([^\"]+)\"")]
    private static partial Regex KeyInPicture();
}
