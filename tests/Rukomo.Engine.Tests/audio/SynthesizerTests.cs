/*
 * Renders short scores and measures the samples, which hold left and right in turn, so frame i is
 * at 2i and 2i + 1. Pitch is found by Strength, timing by the first sample that is not zero, and
 * loops by comparing renders or running SoundCheck over them. Faulty scores must throw a
 * FormatException that names the file, line and cause.
 */
namespace Rukomo.Engine.Tests;

/// <summary>Scores sound as they are written, and faulty scores and sounds are named.</summary>
public sealed class SynthesizerTests
{
    const int Rate = Synthesizer.SampleRate;

    [Theory]
    [InlineData("voice vibes\nA4", 440)]
    [InlineData("voice guitar\nF#3", 185)]
    [InlineData("voice bass transpose -12\nBb3", 116.54)]
    [InlineData("chord Top C5\nphrase one\n[Top]\nvoice piano\n$one", 523.25)]
    [InlineData("voice musicbox\nC4>E5:.05", 659.26)]
    public void A_note_sounds_at_its_pitch(string score, double hertz)
    {
        var samples = Render(score);

        // Tries whole hertz from 100 to 999, hence the tolerance of 1.5 below.
        var strongest = Enumerable.Range(100, 900).MaxBy(candidate => Strength(samples, candidate));

        Assert.InRange(strongest, hertz - 1.5, hertz + 1.5);
    }

    /// <summary>
    /// Without a tempo a beat lasts one second. At tempo 120 three half-beat rests take 1.5 * 0.5 =
    /// 0.75 s; swing 0.7 moves the half beat to 0.7; bar 2 in a meter of 3 starts at 3 s.
    /// </summary>
    [Theory]
    [InlineData("tempo 120\nvoice wood\nr:1/2*3 C5", 0.75)]
    [InlineData("swing 0.7\nvoice wood\nr:.5 C5", 0.7)]
    [InlineData("meter 3\nvoice wood\n@2 C5 # on the second bar", 3)]
    public void A_note_starts_on_its_beat(string score, double seconds)
    {
        // Halving turns a sample index into a frame, whichever channel sounds first. A silent
        // render gives -1, which halves to 0 and fails the cases.
        var firstFrame = Array.FindIndex(Render(score), sample => sample != 0) / 2;

        Assert.Equal(seconds, (double)firstFrame / Rate, tolerance: 0.001);
    }

    [Fact]
    public void A_loop_played_twice_is_the_same_as_its_bars_written_twice()
    {
        const string Head = "tempo 120\nroom 0.6\nphrase bar\nC4:3 E5:1 |\nvoice bell\n";

        var once = Render($"loop 1\n{Head}$bar");
        var twice = Render($"loop 2\n{Head}$bar*2");

        // Four beats at tempo 120 last 2 s, with two samples a frame; the ring after the last note
        // must not lengthen the loop.
        Assert.Equal(2 * Rate * 2, once.Length);
        Assert.InRange(once.Concat(once).Zip(twice, (a, b) => Math.Abs(a - b)).Max(), 0, 4);
        Assert.Empty(SoundCheck.Faults(once, loops: true));
    }

    [Fact]
    public void A_loop_opens_with_the_ring_of_its_last_note()
    {
        // The note starts at 1.75 s of a 2 s loop. Strength listens from 0.1 to 0.4 s, where the
        // score has a rest, so what it finds there is ring carried over the loop's end.
        var samples = Render("loop 1\ntempo 120\nroom 0\nvoice bell\nr:3.5 A4:.5");

        Assert.True(Strength(samples, 440) > 100);
    }

    [Fact]
    public void A_sharp_loud_effect_does_not_clip_ends_at_rest_and_is_always_the_same()
    {
        const string Score = "level -6\nvoice brush volume 20\nC7:.02";

        var samples = Render(Score);

        // Widened to int because Math.Abs throws on short.MinValue.
        Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 16000, 24000);
        Assert.Equal(0, samples[^1]);
        Assert.Equal(samples, Render(Score));
    }

    /// <summary>
    /// Lines count from 1, blank ones included, and a CR LF pair is one break. The short phrase is
    /// blamed at its own bar line, not where it is used.
    /// </summary>
    [Theory]
    [InlineData("voice kazoo", 1, "kazoo")]
    [InlineData("voice bass loudly", 1, "loudly")]
    [InlineData("tempo quick", 1, "quick")]
    [InlineData("C4", 1, "no voice")]
    [InlineData("voice bass\r\n\r\nC2 H2", 3, "H2")]
    [InlineData("voice bass\nC2:1/0", 2, "1/0")]
    [InlineData("voice bass\n$tune", 2, "tune")]
    [InlineData("voice bass\n[F6]", 2, "F6")]
    [InlineData("phrase short\nC2:3 |\nvoice bass\n$short", 2, "3 beats")]
    [InlineData("loop 1\nvoice bass\nC2*5", 3, "longer than the loop")]
    [InlineData("voice bass\ntempo 90", 2, "before the first voice")]
    [InlineData("voice bass\nr", 2, "no notes")]
    public void A_bad_score_is_named_with_its_line_and_cause(string score, int line, string cause)
    {
        var fault = Assert.Throws<FormatException>(() => Render(score));

        Assert.StartsWith($"tune.txt, line {line}: ", fault.Message, StringComparison.Ordinal);
        Assert.Contains(cause, fault.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// After 20 whole cycles the wave ends where it began; after 20.25 it ends near its peak of
    /// 8000, a jump back to 0 if it loops.
    /// </summary>
    [Theory]
    [InlineData(8000, 20, true, null)]
    [InlineData(8000, 20.25, false, null)]
    [InlineData(8000, 20.25, true, "clicks at its loop")]
    [InlineData(40000, 20, true, "clips")]
    [InlineData(20, 20, true, "is silent")]
    public void The_sound_check_names_each_fault(double height, double cycles, bool loops, string? fault)
    {
        const int Frames = 4000;
        var samples = new short[Frames * 2];
        for (var i = 0; i < Frames; i++)
        {
            // Just the right channel is filled, so a check of the left alone would miss the
            // faults. The clamp flattens 40000 at the limit, where a bare cast would not keep it.
            samples[(2 * i) + 1] = (short)Math.Clamp(height * Math.Sin(Math.Tau * cycles * i / Frames), short.MinValue, short.MaxValue);
        }

        // SingleOrDefault throws on a second fault, so each case must raise exactly the one it
        // names.
        Assert.Equal(fault, SoundCheck.Faults(samples, loops).SingleOrDefault());
    }

    static short[] Render(string score) => Synthesizer.Render(score, "tune.txt");

    /// <summary>How much of one frequency the left channel holds between 0.1 and 0.4 seconds.</summary>
    static double Strength(short[] samples, double hertz)
    {
        // The score must last at least 0.4 s, or the loop runs past the samples.
        const int From = Rate / 10, Count = 3 * Rate / 10;
        double x = 0, y = 0;
        for (var i = From; i < From + Count; i++)
        {
            var (sin, cos) = Math.SinCos(Math.Tau * hertz * i / Rate);
            (x, y) = (x + (samples[2 * i] * cos), y + (samples[2 * i] * sin));
        }

        // Joining the cosine and sine sums makes the result independent of phase; a steady sine of
        // height 8000 gives about 4000.
        return double.Hypot(x, y) / Count;
    }
}
