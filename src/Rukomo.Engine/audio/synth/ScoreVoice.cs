/*
 * Turns one voice's words into timed notes. ScoreReader builds it from a voice line, feeds it
 * words in order through Read and checks Overruns after each. State carries over between words:
 * beat is the position, while length, dynamic and pitches hold until a word changes them. ReadNote
 * updates that state and calls Strike, which converts beats to seconds and adds one ScoreNote for
 * each pitch.
 */
namespace Rukomo.Engine;

/// <summary>One player working through their line of a score.</summary>
sealed class ScoreVoice
{
    const double BeatTolerance = 1e-6;
    const int SecondsDigits = 3;
    const double ShortestSeconds = 0.001;

    readonly ScoreSettings settings;
    readonly Instrument instrument;
    readonly double volume;
    readonly double pan;
    readonly double transpose;
    readonly double strum;
    readonly double hold = 1;
    string[] pitches = [];
    double length = 1;
    double beat;
    double dynamic;
    int strokes;

    public ScoreVoice(ScoreSettings settings, string instrumentName, string[] options)
    {
        this.settings = settings;
        instrument = Instruments.Named(instrumentName) ?? throw new FormatException($"there is no instrument '{instrumentName}'");
        foreach (var option in options.Chunk(2))
        {
            var (name, value) = (option[0], option.ElementAtOrDefault(1) ?? "");
            switch (name)
            {
                case "volume": volume = ScoreNumber.Read(value, name, -60, 20); break;
                case "pan": pan = ScoreNumber.Read(value, name, -1, 1); break;
                case "transpose": transpose = ScoreNumber.Read(value, name, -36, 36); break;
                case "strum": strum = ScoreNumber.Read(value, name, 0, 1); break;
                case "hold": hold = ScoreNumber.Read(value, name, 0.1, 8); break;
                default: throw new FormatException($"a voice has no option '{name}'");
            }
        }
    }

    public List<ScoreNote> Notes { get; } = [];

    /// <summary>Whether the voice has been given more beats than its loop holds.</summary>
    public bool Overruns => settings.LoopBars > 0 && beat > (settings.LoopBars * settings.Meter) + BeatTolerance;

    public void Read(string word, IReadOnlyDictionary<string, string[]> chords)
    {
        if (word == "|")
        {
            CheckBarLine();
        }
        else if (word is ['@', .. var bar])
        {
            beat = (ScoreNumber.Read(bar, "a bar", 1, 200) - 1) * settings.Meter;
        }
        else if (Dynamic(word) is { } decibels)
        {
            dynamic = decibels;
        }
        else
        {
            ReadNote(word.Split(':', 2), chords);
        }
    }

    static double? Dynamic(string word) =>
        word switch { "pp" => -12, "p" => -7, "mp" => -3, "mf" => 0, "f" => 3, _ => null };

    void CheckBarLine()
    {
        // IEEERemainder measures to the nearest bar line on either side, so beat 7.9999999 in a
        // meter of 4 passes, where % would give almost 4.
        if (Math.Abs(Math.IEEERemainder(beat, settings.Meter)) > BeatTolerance)
            throw new FormatException(FormattableString.Invariant($"the bar line falls {beat % settings.Meter:0.###} beats into a bar"));
    }

    void ReadNote(string[] nameAndLength, IReadOnlyDictionary<string, string[]> chords)
    {
        // This comes before the test for a rest, so a length written on a rest also holds for the
        // notes after it.
        if (nameAndLength is [_, var beats])
            length = ScoreNumber.Read(beats, "a length", 0.001, 64);
        var name = nameAndLength[0];
        if (name != "r")
        {
            pitches = name switch
            {
                "x" => pitches.Length > 0 ? pitches : throw new FormatException("'x' has no note to repeat"),
                ['[', .. var chord, ']'] => chords.GetValueOrDefault(chord) ?? throw new FormatException($"there is no chord '{chord}'"),
                _ => name.Split('+'),
            };
            Strike();
        }

        beat += length;
    }

    void Strike()
    {
        // The length is the gap between two swung times: at tempo 60 and swing 0.6, a half beat
        // lasts 0.6 seconds on the beat and 0.4 off it. Hold scales the sound only, not where the
        // next note falls.
        var start = settings.SecondsAt(beat);

        // Rounded, so that notes written alike come out as one tone wherever they stand.
        var seconds = Math.Max(ShortestSeconds, Math.Round((settings.SecondsAt(beat + length) - start) * hold, SecondsDigits));
        // The pitches of one stroke share a take, and strokes cycle through them: with three
        // takes, 0, 1, 2, 0.
        var take = strokes++ % instrument.Takes;
        foreach (var pitch in pitches)
        {
            // Without a '>' both ends are the same text, so the tone keeps one pitch.
            var glide = pitch.Split('>', 2);
            var tone = new Tone(instrument, Pitch.Hertz(glide[0], transpose), Pitch.Hertz(glide[^1], transpose), seconds, take);
            Notes.Add(new ScoreNote(tone, start, Decibels.ToGain(volume + dynamic), pan));
            start += strum;
        }
    }
}
