using System.Diagnostics;
using System.Globalization;

namespace Rukomo.Game.Tests;

public sealed class EndTimeTests
{
    // Its day could be taken for a month.
    static readonly DateTime Saved = new(2030, 5, 11, 13, 45, 10);

    static CultureInfo[] Cultures => CultureInfo.GetCultures(CultureTypes.SpecificCultures);

    /// <summary>
    /// Whether this machine's regional data is what the table of forms was made from. Other versions of it write some
    /// cultures in forms that the table cannot be expected to hold, and only the forms it holds are checked there.
    /// </summary>
    static bool IsTableMadeHere => RegionalForms.Digest(RegionalForms.Cultures) == RegionalForm.MadeFrom;

    /// <summary>The forms of the table by all that reading a text in them depends on.</summary>
    static readonly Dictionary<string, RegionalForm> Table = RegionalForm.All.ToDictionary(form => RegionalForms.Traits(form.Format()));

    static bool IsInTable(CultureInfo culture) => Table.ContainsKey(RegionalForms.Traits(culture.DateTimeFormat));

    [Fact]
    public void Every_device_reads_back_what_it_wrote_even_when_the_swapped_date_is_nearer()
    {
        var now = new DateTime(2030, 11, 6);
        Assert.DoesNotContain(Cultures, device => EndTime.Read(EndTime.Write(Saved, device), device, now) != Saved);
    }

    [Theory]
    [InlineData("en-US", "de-DE")]
    [InlineData("de-DE", "en-US")]
    [InlineData("en-GB", "ja-JP")]
    [InlineData("ko-KR", "id-ID")]
    [InlineData("th-TH", "en-GB")]
    [InlineData("en-GB", "th-TH")]
    [InlineData("fa-IR", "ja-JP")]
    [InlineData("ja-JP", "fa-IR")]
    [InlineData("ar-SA", "en-US")]
    [InlineData("en-US", "ar-SA")]
    public void The_time_survives_a_change_of_language_or_calendar(string before, string after)
    {
        var text = EndTime.Write(Saved, CultureInfo.GetCultureInfo(before));
        Assert.Equal(Saved, EndTime.Read(text, CultureInfo.GetCultureInfo(after), Saved.AddMinutes(35)));
    }

    [Fact]
    public void A_save_from_any_regional_format_is_read_right_on_a_device_in_another()
    {
        // Its day cannot be taken for a month, so no device reads it as one of its own.
        var saved = new DateTime(2026, 12, 29, 9, 5, 7);
        var cultures = IsTableMadeHere ? Cultures : Cultures.Where(IsInTable).ToArray();
        var misread =
            from device in new[] { "en-US", "en-GB", "de-DE", "ja-JP" }.Select(CultureInfo.GetCultureInfo)
            from culture in cultures
            let text = EndTime.Write(saved, culture)
            let read = EndTime.Read(text, device, saved.AddMinutes(35))
            where read != saved
            select $"{text} ({culture.Name}) on {device.Name}: {read:O}";
        Assert.Empty(misread);
    }

    [Fact]
    public void The_table_of_forms_holds_every_culture_of_the_machine_and_reads_as_that_culture_does()
    {
        var isHeld = RegionalForms.Cultures.ToLookup(IsInTable);
        var (held, missing) = (isHeld[true], isHeld[false].ToList());
        Assert.True(missing.Count == 0 || !IsTableMadeHere,
            $"The table lacks the forms of {string.Join(", ", missing)}: run `dotnet run -c Release --project tools/Rukomo.Playtest -- forms`.");

        var misread =
            from culture in held
            from time in new[] { Saved, Saved.AddHours(-12) }
            let text = EndTime.Write(time, culture)
            let form = Table[RegionalForms.Traits(culture.DateTimeFormat)].Format()
            where Exactly(text, culture) != time || Exactly(text, form) != time
            select $"{text} ({culture.Name})";
        Assert.Empty(misread);
        if (missing.Count > 0)
        {
            Assert.Skip($"The table was made from other regional data than this machine's, so only the forms it holds were checked; " +
                $"{missing.Count} cultures here write one that it lacks, such as {string.Join(", ", missing.Take(5))}.");
        }

        static DateTime? Exactly(string text, IFormatProvider format) =>
            DateTime.TryParseExact(text, "G", format, DateTimeStyles.None, out var time) ? time : null;
    }

    // As another system writes them, with other spaces or another form of the date.
    [Theory]
    [InlineData("5/11/2030 1:45:10 PM", "en-US")]
    [InlineData("2030-05-11 오후 1:45:10", "ko-KR")]
    public void The_device_reads_its_own_time_as_another_system_wrote_it(string text, string device) =>
        Assert.Equal(Saved, EndTime.Read(text, CultureInfo.GetCultureInfo(device), Saved.AddMinutes(35)));

    [Fact]
    public void A_text_that_nobody_can_read_is_given_up_on_quickly()
    {
        var watch = Stopwatch.StartNew();
        Assert.Equal(DateTime.MinValue, EndTime.Read("teatime", CultureInfo.GetCultureInfo("en-US"), Saved));
        Assert.InRange(watch.Elapsed.TotalSeconds, 0, 0.5);
    }

    [Fact]
    public void A_clock_beyond_the_calendar_of_the_device_can_still_be_saved()
    {
        var (device, late) = (CultureInfo.GetCultureInfo("ar-SA"), new DateTime(2090, 1, 20, 8, 0, 0));
        Assert.Equal(late, EndTime.Read(EndTime.Write(late, device), device, late.AddHours(1)));
    }
}
