using System.Globalization;

namespace Rukomo.Engine;

/// <summary>
/// Cultures by name. A runtime in the invariant mode, as where ICU is missing, has no data but the invariant culture's and
/// refuses every other name, so there the invariant culture stands in and the game writes numbers and dates in its forms.
/// </summary>
public static class Cultures
{
    /// <summary>Whether the runtime has the data of cultures other than the invariant one.</summary>
    public static bool AreAtHand { get; } = Probe();

    /// <summary>The culture of that name, or the invariant one where the runtime has none but that.</summary>
    /// <exception cref="CultureNotFoundException">The runtime has cultures but none of that name.</exception>
    public static CultureInfo Named(string name) => AreAtHand ? CultureInfo.GetCultureInfo(name) : CultureInfo.InvariantCulture;

    static bool Probe()
    {
        try
        {
            _ = CultureInfo.GetCultureInfo("en-US");
            return true;
        }
        catch (CultureNotFoundException)
        {
            return false;
        }
    }
}
