using System.Globalization;

namespace Rukomo.Game;

/// <summary>
/// The time of the last save. It is stored as the device would write it for a person, and beside that in one fixed form,
/// since a text of the first kind can read as another date once the regional format has changed.
/// </summary>
public static class EndTime
{
    const string Key = "endTime";
    const string GeneralForm = "G";

    /// <summary>Saves from before it have only <see cref="Key"/>.</summary>
    const string ExactKey = "endTimeInvariant";

    /// <summary>The local time to the tick, read alike under every culture.</summary>
    const string ExactForm = "yyyy-MM-ddTHH:mm:ss.fffffff";

    /// <summary>The years of any two calendars lie further apart than this, so a date read in the wrong one shows itself.</summary>
    static readonly TimeSpan Plausible = TimeSpan.FromDays(20 * 365);

    public static void Save()
    {
        PlayerPrefs.SetString(Key, Write(App.Now, App.Platform.Culture));
        PlayerPrefs.SetString(ExactKey, App.Now.ToString(ExactForm, CultureInfo.InvariantCulture));
    }

    /// <summary>Null when the game was never saved.</summary>
    public static DateTime? Load() =>
        DateTime.TryParseExact(PlayerPrefs.GetString(ExactKey), ExactForm, CultureInfo.InvariantCulture, DateTimeStyles.None, out var exact)
            ? exact
            : PlayerPrefs.HasKey(Key) ? Read(PlayerPrefs.GetString(Key), App.Platform.Culture, App.Now) : null;

    public static string Write(DateTime time, CultureInfo device)
    {
        var calendar = device.DateTimeFormat.Calendar;
        var isInCalendar = time >= calendar.MinSupportedDateTime && time <= calendar.MaxSupportedDateTime;
        return time.ToString(GeneralForm, isInCalendar ? device : CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The device's own reading if the text is in its form. Otherwise its language has changed since, and of the readings
    /// in the forms of all cultures the latest that is not to come is taken. A text that none of them can read is the
    /// earliest date there is.
    /// </summary>
    public static DateTime Read(string? text, CultureInfo device, DateTime now)
    {
        if (Exactly(device) is { } own && (now - own).Duration() < Plausible)
            return own;

        // Loading every culture takes seconds, so their forms are read from a table, which needs only the few cultures that
        // lend a calendar. When none of them gives a likely time, the text most likely comes from this device under another
        // system, which spaces or capitalises it differently. Lenient parsing loads still more of a culture, so it is tried
        // only in the device's culture and the invariant one.
        var readings = Readings([device, .. RegionalForm.All.Select(form => form.Format())], Exactly);
        if (!readings.Exists(IsLikely))
            readings.AddRange(Readings([device, CultureInfo.InvariantCulture], culture => DateTime.TryParse(text, culture, out var time) ? time : null));
        return readings.OrderByDescending(IsLikely).ThenBy(time => (now - time).Duration()).FirstOrDefault();

        bool IsLikely(DateTime time) => time <= now && now - time < Plausible;

        DateTime? Exactly(IFormatProvider format) => DateTime.TryParseExact(text, GeneralForm, format, DateTimeStyles.None, out var time) ? time : null;
    }

    static List<DateTime> Readings(IEnumerable<IFormatProvider> formats, Func<IFormatProvider, DateTime?> read) =>
        [.. formats.Select(read).OfType<DateTime>()];
}
