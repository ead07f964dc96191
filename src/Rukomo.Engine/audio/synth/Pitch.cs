/*
 * Turns a note name into hertz by counting semitone keys and measuring the distance from concert
 * A. Malformed names and pitches above the limit throw a FormatException.
 */
namespace Rukomo.Engine;

/// <summary>Reads note names such as C4, F#5 and Bb2.</summary>
static class Pitch
{
    public const double ConcertA = 440;

    /// <summary>
    /// A letter's index is its semitones above C, with spaces for the black keys: C is 0, E 4, F 5,
    /// A 9.
    /// </summary>
    const string Keyboard = "C D EF G A B";
    const int Octave = 12;
    const int ConcertAKey = (4 * Octave) + 9;
    const double HighestHertz = 12000;

    public static double Hertz(string name, double transpose)
    {
        if (name is not [>= 'A' and <= 'G', .. ("" or "#" or "b") and var accidental, >= '0' and <= '9'])
            throw new FormatException($"'{name}' is not a note");
        // A4 gives 9 + 48 = 57, which is ConcertAKey and so 440 Hz; C4 gives 48, nine semitones
        // lower, about 261.6 Hz.
        var key = Keyboard.IndexOf(name[0], StringComparison.Ordinal)
            + accidental switch { "#" => 1, "b" => -1, _ => 0 }
            + ((name[^1] - '0') * Octave);
        var hertz = ConcertA * Math.Pow(2, (key + transpose - ConcertAKey) / Octave);
        return hertz <= HighestHertz ? hertz : throw new FormatException($"'{name}' is too high");
    }
}
