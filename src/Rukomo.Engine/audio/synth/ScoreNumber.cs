/*
 * Turns a number's text into a double within the caller's range, or throws a FormatException that
 * says what was wrong.
 */
using System.Globalization;

namespace Rukomo.Engine;

/// <summary>Reads the numbers in a score, written as decimals or as fractions such as 1/3.</summary>
static class ScoreNumber
{
    public static double Read(string text, string meaning, double least, double most)
    {
        var value = text.Split('/') switch
        {
            [var whole] => Parse(whole),
            [var above, var below] => Parse(above) / Parse(below),
            _ => double.NaN,
        };
        // NaN fails both comparisons, so unreadable text, a second slash and 0/0 all end in the
        // exception.
        return value >= least && value <= most
            ? value
            : throw new FormatException(FormattableString.Invariant($"{meaning} must be a number from {least} to {most}, not '{text}'"));
    }

    static double Parse(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : double.NaN;
}
