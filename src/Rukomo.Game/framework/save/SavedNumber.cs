using System.Globalization;

namespace Rukomo.Game;

/// <summary>Reads a number that was written in any language's format, since the device's may have changed since.</summary>
static class SavedNumber
{
    public static T? Parse<T>(string? text, NumberStyles styles) where T : struct, INumber<T>
    {
        // Saved numbers have no group separators, so a comma can only be the decimal mark.
        var plain = string.Concat((text ?? "")
            .Where(c => char.GetUnicodeCategory(c) != UnicodeCategory.Format)
            .Select(c => c switch { ',' or '\u066B' => '.', '\u2212' => '-', _ => c }));
        return T.TryParse(plain, styles, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value) ? value : null;
    }

    /// <summary>Undoes the factor by which a time grows when its decimal point was lost in an old save.</summary>
    public static float ScaleDown(float time, float max)
    {
        while (time > max && float.IsFinite(time))
            time /= 100_000;
        return float.IsFinite(time) ? time : 0;
    }
}
