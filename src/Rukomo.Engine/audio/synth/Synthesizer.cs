namespace Rukomo.Engine;

/// <summary>Turns a written score into sound. The same score always gives the same samples.</summary>
public static class Synthesizer
{
    public const int SampleRate = 44100;

    /// <summary>Plays a score into interleaved stereo samples.</summary>
    /// <exception cref="FormatException">The score is malformed; the message names the file, line and cause.</exception>
    public static short[] Render(string score, string fileName)
    {
        var piece = ScoreReader.Read(score, fileName);
        var tape = new StereoTape(piece.Loops ? Frames(piece.LoopSeconds) : FramesWithTails(piece));
        Record(piece.Notes, tape);
        Reverb.Apply(tape, piece.Room, piece.Loops);
        return Mastering.Finish(tape, piece.Level, piece.Loops);
    }

    internal static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);

    static int FramesWithTails(Score piece) =>
        piece.Notes.Max(note => Frames(note.Start) + note.Tone.Frames) + Frames(Reverb.TailSeconds);

    // Music repeats itself, so each distinct tone is computed once and copied to wherever it sounds.
    static void Record(IReadOnlyList<ScoreNote> notes, StereoTape tape)
    {
        var scratch = new float[notes.Max(note => note.Tone.Frames)];
        foreach (var alike in notes.GroupBy(note => note.Tone))
        {
            var tone = alike.Key;
            var samples = scratch.AsSpan(0, tone.Frames);
            samples.Clear();
            tone.Instrument.Play(tone, samples);
            foreach (var note in alike)
                tape.Add(samples, Frames(note.Start), note.Gain, note.Pan);
        }
    }
}
