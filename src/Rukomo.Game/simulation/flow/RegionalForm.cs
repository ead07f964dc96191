using System.Globalization;

namespace Rukomo.Game;

/// <summary>
/// A way in which regional formats write a date and time in general, with all that reading it back depends on: the
/// patterns, the separators, the designators, and the culture that lends its calendar and eras, or the invariant one.
/// Hundreds of cultures share a few of these, and loading every culture to read an old save would cost seconds.
/// </summary>
public sealed partial record RegionalForm(string CalendarCulture, string Date, string Time, string DateSeparator, string TimeSeparator, string AM, string PM)
{
    public DateTimeFormatInfo Format()
    {
        var format = (DateTimeFormatInfo)Cultures.Named(CalendarCulture).DateTimeFormat.Clone();
        format.DateSeparator = DateSeparator;
        format.TimeSeparator = TimeSeparator;
        format.ShortDatePattern = Date;
        format.LongTimePattern = Time;
        format.AMDesignator = AM;
        format.PMDesignator = PM;
        return format;
    }
}
