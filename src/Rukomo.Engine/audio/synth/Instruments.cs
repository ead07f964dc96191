/*
 * Maps a name to a newly built instrument: sine waves with their own strengths and decays for
 * pitched sounds, filtered noise for the rest. Pitched and Plucked only shape the data; the sound
 * is made later, in Play.
 */
namespace Rukomo.Engine;

/// <summary>The instruments a score can name.</summary>
static class Instruments
{
    /// <summary>
    /// A ring so long that the wave barely fades within a note: 60 dB over 30 seconds is 2 dB a
    /// second at concert A.
    /// </summary>
    const double Held = 30;

    /// <summary>
    /// Names are matched exactly, case included, and an unknown one gives null for the caller to
    /// handle. Pitched takes attack and release in seconds, then overtones as ratio, gain and ring.
    /// Two ratios close together, such as 1 and 1.003, beat slowly: about 1.3 times a second at 440
    /// Hz. Plucked works its gains out instead: with the guitar's 0.19, the fifth harmonic lies
    /// near a node and gets sin(0.95π), about 0.16, before mellowness lowers it, against 0.56 for
    /// the first. A negative gain only flips the wave's phase.
    /// </summary>
    public static Instrument? Named(string name) => name switch
    {
        "guitar" => Pitched(0.003, 0.12, Plucked(harmonics: 12, pluckedAt: 0.19, mellowness: 1.35, ring: 3)),
        "banjo" => Pitched(0.002, 0.1, Plucked(harmonics: 14, pluckedAt: 0.13, mellowness: 1, ring: 1.2)),
        "bass" => Pitched(0.007, 0.07,
            [new(1, 1, 1.8), new(2, 0.6, 1.1), new(3, 0.3, 0.7), new(4, 0.16, 0.45), new(5, 0.08, 0.3), new(7, 0.04, 0.12)]),
        "piano" => Pitched(0.004, 0.22,
            [new(1, 0.8, 4.5), new(1.003, 0.2, 4), new(2, 0.32, 2.4), new(3, 0.13, 1.3), new(4, 0.06, 0.8), new(7, 0.04, 0.25)]),
        "marimba" => Pitched(0.002, 0.5, [new(1, 1, 1), new(4, 0.3, 0.25), new(9.9, 0.06, 0.07)]),
        "vibes" => Pitched(0.003, 0.3, [new(1, 0.85, 4), new(1.006, 0.15, 4), new(2, 0.08, 1.5), new(4, 0.22, 0.9), new(10, 0.03, 0.15)]),
        "musicbox" => Pitched(0.002, 1.2, [new(1, 1, 2.6), new(2, 0.12, 1.2), new(3, 0.05, 0.6), new(6.27, 0.08, 0.2)]),
        "bell" => Pitched(0.001, 1, [new(1, 0.75, 2.4), new(1.004, 0.25, 2.2), new(2.32, 0.35, 1.3), new(4.25, 0.14, 0.6), new(6.63, 0.05, 0.3)]),
        "coin" => Pitched(0.001, 0.4, [new(1, 1, 0.7), new(1.73, 0.4, 0.5), new(2.33, 0.25, 0.4), new(3.91, 0.1, 0.2)]),
        "china" => Pitched(0.001, 0.2, [new(1, 1, 0.25), new(1.58, 0.55, 0.2), new(2.47, 0.35, 0.14), new(3.6, 0.15, 0.08)]),
        "wood" => Pitched(0.001, 0.1, [new(1, 1, 0.13), new(1.52, 0.35, 0.08), new(2.71, 0.3, 0.05), new(4.4, 0.12, 0.03)]),
        "drum" => Pitched(0.002, 0.15, [new(1, 1, 0.2), new(1.59, 0.45, 0.12), new(2.14, 0.3, 0.09), new(3.5, 0.15, 0.05)]),
        "bubble" => Pitched(0.005, 0.05, [new(1, 1, 0.5), new(2, 0.12, 0.25)]),
        "whistle" => Pitched(0.02, 0.05, [new(1, 0.7, Held), new(2, 0.08, Held), new(3, 0.03, Held)], vibrato: 0.008),
        "reed" => Pitched(0.045, 0.09,
            [new(1, 0.6, Held), new(2, 0.24, Held), new(3, 0.2, 14), new(4, 0.07, 10), new(5, 0.06, 8), new(6, 0.02, 6)], vibrato: 0.004),
        "brush" => new NoiseInstrument(NoiseShape.Hit, width: 1),
        "swish" => new NoiseInstrument(NoiseShape.Swell, width: 0.7),
        "sizzle" => new NoiseInstrument(NoiseShape.Fade, width: 0.9, popsPerSecond: 70),
        _ => null,
    };

    /// <summary>
    /// Vibrato is a share of the pitch, so 0.008 sways it by up to 0.8 percent either way; zero
    /// leaves it steady.
    /// </summary>
    static PitchedInstrument Pitched(double attack, double release, Overtone[] overtones, double vibrato = 0) =>
        new(attack, release, overtones, vibrato);

    // A string lacks the harmonics that have a node where it is plucked, and loses its high ones first.
    static Overtone[] Plucked(int harmonics, double pluckedAt, double mellowness, double ring) =>
    [
        .. Enumerable.Range(1, harmonics).Select(n =>
            new Overtone(n, Math.Sin(Math.PI * n * pluckedAt) / Math.Pow(n, mellowness), ring / Math.Pow(n, 0.8))),
    ];
}
