/*
 * Turns score text into a Score in one pass from top to bottom. Read wraps ReadAll so that a
 * FormatException gains the file name and the current line, and ReadLine sorts each line into a
 * definition, a voice, a setting or music. Music words are expanded, then go to the open phrase if
 * there is one, otherwise to the latest voice, which keeps its notes until ReadAll gathers them.
 * Because of the single pass, a name must be defined before it is expanded or played.
 */
namespace Rukomo.Engine;

/// <summary>Reads a score line by line: its settings, its named chords and phrases, and its voices.</summary>
sealed class ScoreReader
{
    readonly ScoreSettings settings = new();
    readonly Dictionary<string, string[]> chords = [];
    readonly Dictionary<string, List<(string Word, int Line)>> phrases = [];
    readonly List<ScoreVoice> voices = [];
    /// <summary>
    /// Collects music words from a phrase line until the next voice line; chords and settings in
    /// between do not close it.
    /// </summary>
    List<(string Word, int Line)>? openPhrase;
    int lineNumber;

    public static Score Read(string text, string fileName)
    {
        var reader = new ScoreReader();
        try
        {
            return reader.ReadAll(text);
        }
        catch (FormatException fault)
        {
            throw new FormatException($"{fileName}, line {reader.lineNumber}: {fault.Message}", fault);
        }
    }

    Score ReadAll(string text)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            lineNumber = index + 1;
            var words = line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            ReadLine([.. words.TakeWhile(word => word[0] != '#')]);
        }

        List<ScoreNote> notes = [.. voices.SelectMany(voice => voice.Notes)];
        var loopSeconds = settings.SecondsAt(settings.LoopBars * settings.Meter);
        return notes.Count > 0
            ? new Score(notes, loopSeconds, settings.Room, settings.Level)
            : throw new FormatException("the score has no notes");
    }

    void ReadLine(string[] words)
    {
        switch (words)
        {
            case ["chord", var name, .. var pitches] when pitches.Length > 0:
                // The frequencies are discarded, since voices convert the pitch names again with
                // their own transpose. A pitch refused here is reported at the chord's line.
                Array.ForEach(pitches, pitch => Pitch.Hertz(pitch, transpose: 0));
                Define(chords, name, pitches);
                break;
            case ["phrase", var name]:
                openPhrase = [];
                Define(phrases, name, openPhrase);
                break;
            case ["voice", var instrument, .. var options]:
                openPhrase = null;
                voices.Add(new ScoreVoice(settings, instrument, options));
                break;
            case [var name, var value] when settings.TrySet(name, value):
                // Voices turn beats into seconds as they read, so a later tempo would leave the
                // notes already read on the old one.
                if (voices.Count > 0)
                    throw new FormatException($"'{name}' must come before the first voice");
                break;
            default:
                // Expand runs lazily and reads lineNumber, so its words are put in a list before
                // ReadMusic starts to change that field.
                ReadMusic([.. words.SelectMany(Expand)]);
                break;
        }
    }

    static void Define<T>(Dictionary<string, T> known, string name, T meaning)
    {
        if (!known.TryAdd(name, meaning))
            throw new FormatException($"'{name}' is defined twice");
    }

    IEnumerable<(string Word, int Line)> Expand(string word)
    {
        var parts = word.Split('*', 2);
        // The count is cut to a whole number, so 5/2 repeats twice.
        var times = parts is [_, var count] ? (int)ScoreNumber.Read(count, "a repeat", 1, 200) : 1;
        var once = parts[0] is ['$', .. var name]
            ? phrases.GetValueOrDefault(name) ?? throw new FormatException($"there is no phrase '{name}'")
            : [(parts[0], lineNumber)];
        return Enumerable.Repeat(once, times).SelectMany(words => words);
    }

    void ReadMusic(List<(string Word, int Line)> words)
    {
        if (openPhrase is not null)
        {
            openPhrase.AddRange(words);
            return;
        }

        foreach (var (word, line) in words)
        {
            // A fault inside a phrase is reported where the phrase was written.
            lineNumber = line;
            var voice = voices.LastOrDefault() ?? throw new FormatException($"'{word}' is not a setting, and no voice has begun");
            voice.Read(word, chords);
            if (voice.Overruns)
                throw new FormatException("the voice is longer than the loop");
        }
    }
}
