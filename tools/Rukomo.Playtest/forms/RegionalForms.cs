using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Rukomo.Playtest;

/// <summary>The forms in which this machine's cultures write a date and time in general, for the game's table of them.</summary>
public static class RegionalForms
{
    public const string TablePath = "src/Rukomo.Game/simulation/flow/RegionalForm.All.cs";

    public static CultureInfo[] Cultures => CultureInfo.GetCultures(CultureTypes.AllCultures);

    /// <summary>
    /// Sums up how the given cultures write a date and time, so that a table can tell whether it was made from the same
    /// regional data as the machine it is checked on. Other versions of the data write some cultures otherwise.
    /// </summary>
    public static string Digest(IEnumerable<CultureInfo> cultures)
    {
        var text = new StringBuilder();
        foreach (var culture in cultures.OrderBy(culture => culture.Name, StringComparer.Ordinal))
            text.Append(culture.Name).Append('\n').Append(Traits(culture.DateTimeFormat)).Append('\n');
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())));
    }

    /// <summary>
    /// All that reading a text in the general form depends on. The eras count only where the pattern names one, or every
    /// language's name for the common era would make a form of its own.
    /// </summary>
    public static string Traits(DateTimeFormatInfo format)
    {
        var calendar = format.Calendar;
        var eras = NamesAnEra(format.ShortDatePattern + format.LongTimePattern)
            ? string.Join(" ", calendar.Eras.Select(era => $"{format.GetEraName(era)}/{format.GetAbbreviatedEraName(era)}"))
            : "";
        return string.Join("\n", calendar.GetType().Name, calendar.TwoDigitYearMax, eras, format.ShortDatePattern, format.LongTimePattern,
            format.DateSeparator, format.TimeSeparator, format.AMDesignator, format.PMDesignator);
    }

    /// <summary>
    /// One form for each set of traits. It borrows the invariant culture wherever that serves, and otherwise the first of
    /// its cultures by name.
    /// </summary>
    public static List<RegionalForm> Of(IEnumerable<CultureInfo> cultures) =>
    [
        .. cultures
            .OrderBy(culture => culture.Name, StringComparer.Ordinal)
            .GroupBy(culture => Traits(culture.DateTimeFormat))
            .Select(same =>
            {
                var format = same.First().DateTimeFormat;
                var plain = FormOf("", format);
                return Traits(plain.Format()) == same.Key ? plain : FormOf(same.First().Name, format);
            })
            .OrderBy(form => string.Join("\n", form.CalendarCulture, form.Date, form.Time, form.DateSeparator, form.TimeSeparator, form.AM, form.PM), StringComparer.Ordinal),
    ];

    /// <summary>The game's table, as C#, with the digest of the cultures it was made from.</summary>
    public static string Table(IEnumerable<RegionalForm> forms, string digest)
    {
        var text = new StringBuilder($$"""
            namespace Rukomo.Game;

            // Made by `dotnet run -c Release --project tools/Rukomo.Playtest -- forms` from the cultures of the machine it ran on.
            // When EndTimeTests finds a culture whose form is missing here, run that again. On a machine whose regional data
            // differs from what MadeFrom sums up, they check only the forms that the table holds.
            public sealed partial record RegionalForm
            {
                /// <summary>The digest of the regional data that the table was made from.</summary>
                public const string MadeFrom = "{{digest}}";

                public static IReadOnlyList<RegionalForm> All { get; } =
                [

            """);
        foreach (var form in forms)
        {
            string[] fields = [form.CalendarCulture, form.Date, form.Time, form.DateSeparator, form.TimeSeparator, form.AM, form.PM];
            text.Append($"        new({string.Join(", ", fields.Select(Literal))}),\n");
        }
        return text.Append("    ];\n}\n").ToString();
    }

    static RegionalForm FormOf(string calendar, DateTimeFormatInfo format) =>
        new(calendar, format.ShortDatePattern, format.LongTimePattern, format.DateSeparator, format.TimeSeparator, format.AMDesignator, format.PMDesignator);

    /// <summary>Whether a pattern holds "g" outside its quoted and escaped letters.</summary>
    static bool NamesAnEra(string pattern)
    {
        var quote = '\0';
        for (var at = 0; at < pattern.Length; at++)
        {
            var letter = pattern[at];
            if (letter == '\\')
                at++;
            else if (quote != '\0')
                quote = letter == quote ? '\0' : quote;
            else if (letter is '\'' or '"')
                quote = letter;
            else if (letter == 'g')
                return true;
        }
        return false;
    }

    /// <summary>A C# string; marks that do not show, such as the right-to-left one and unusual spaces, are escaped.</summary>
    static string Literal(string value)
    {
        var text = new StringBuilder("\"");
        foreach (var rune in value.EnumerateRunes())
        {
            var hidden = Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.SpaceSeparator
                or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator && rune.Value != ' ';
            text.Append(rune.Value switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                _ when hidden && rune.IsBmp => $"\\u{rune.Value:X4}",
                _ when hidden => $"\\U{rune.Value:X8}",
                _ => rune.ToString(),
            });
        }
        return text.Append('"').ToString();
    }
}
