using System.Globalization;

namespace Rukomo.Game;

/// <summary>The time of the last save, which is stored as the device would write it for a person.</summary>
public static class EndTime
{
    const string Key = "endTime";
    const string GeneralForm = "G";

    /// <summary>The years of any two calendars lie further apart than this, so a date read in the wrong one shows itself.</summary>
    static readonly TimeSpan Plausible = TimeSpan.FromDays(20 * 365);

    public static void Save() => PlayerPrefs.SetString(Key, Write(App.Now, App.Platform.Culture));

    /// <summary>Null when the game was never saved.</summary>
    public static DateTime? Load() => PlayerPrefs.HasKey(Key) ? Read(PlayerPrefs.GetString(Key), App.Platform.Culture, App.Now) : null;

    public static string Write(DateTime time, CultureInfo device)
    {
        var calendar = device.DateTimeFormat.Calendar;
        var isInCalendar = time >= calendar.MinSupportedDateTime && time <= calendar.MaxSupportedDateTime;
        return time.ToString(GeneralForm, isInCalendar ? device : CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The device's own reading if the text is in its form. Otherwise its language has changed since, and of all
    /// cultures' readings the most recent is taken. A text that nobody can read is the earliest date there is.
    /// </summary>
    public static DateTime Read(string? text, CultureInfo device, DateTime now)
    {
        if (DateTime.TryParseExact(text, GeneralForm, device, DateTimeStyles.None, out var own) && (now - own).Duration() < Plausible)
            return own;

        // Lenient parsing in every culture takes seconds, so it is the last resort.
        var readings = Readings(culture => DateTime.TryParseExact(text, GeneralForm, culture, DateTimeStyles.None, out var time) ? time : null);
        if (readings.Count == 0)
            readings = Readings(culture => DateTime.TryParse(text, culture, out var time) ? time : null);
        return readings
            .OrderByDescending(time => time <= now && now - time < Plausible)
            .ThenBy(time => (now - time).Duration())
            .FirstOrDefault();
    }

    static List<DateTime> Readings(Func<CultureInfo, DateTime?> read) => [.. CultureInfo.GetCultures(CultureTypes.AllCultures).Select(read).OfType<DateTime>()];
}
