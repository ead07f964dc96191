/*
 * Turns a stereo tape into interleaved 16-bit samples. Finish measures loudness and peak, derives
 * a single gain from them, and uses that gain both to find where the sound dies away and to scale
 * what is kept. Loops keep their full length and get no fade, since either change would be heard
 * at the seam.
 */
namespace Rukomo.Engine;

/// <summary>Brings a recording to its written loudness and trims the silence after an effect.</summary>
static class Mastering
{
    const double Ceiling = 0.7;
    const double Silence = 0.0006;
    const int FadeFrames = Synthesizer.SampleRate / 100;

    // The ear sums a sound over about this long, so a click and a chime of one level seem equally loud.
    const int LoudnessFrames = Synthesizer.SampleRate / 5;

    public static short[] Finish(StereoTape tape, double level, bool loops)
    {
        var (loudness, peak) = Measure(tape);
        // The smaller gain wins, so a high level cannot push the peak past the ceiling. At -20 dB
        // the target is 0.1: with loudness 0.05 and peak 0.5 the level asks for 2, the ceiling
        // allows 1.4, and 1.4 is used. A silent tape gets 0, which avoids dividing by zero.
        var gain = peak > 0 ? Math.Min(Decibels.ToGain(level) / loudness, Ceiling / peak) : 0;
        var frames = loops ? tape.Frames : AudibleFrames(tape, gain);
        var samples = new short[frames * 2];
        for (var i = 0; i < frames; i++)
        {
            // The ramp covers the last FadeFrames frames and reaches exactly 0 on the final one.
            var fade = loops || frames - i > FadeFrames ? 1 : (frames - 1.0 - i) / FadeFrames;
            var scale = gain * fade * short.MaxValue;
            samples[2 * i] = (short)Math.Round(tape.Left[i] * scale);
            samples[(2 * i) + 1] = (short)Math.Round(tape.Right[i] * scale);
        }

        return samples;
    }

    static (double Loudness, double Peak) Measure(StereoTape tape)
    {
        double energy = 0, loudest = 0, peak = 0;
        for (var i = 0; i < tape.Frames; i++)
        {
            // A running sum: the newest frame enters and the one leaving the window is taken off,
            // so the cost does not grow with the window.
            energy += Power(tape, i) - (i < LoudnessFrames ? 0 : Power(tape, i - LoudnessFrames));
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Peak(tape, i));
        }

        // Divides by the full window even when the sound is shorter, so a brief click measures as
        // quieter than a sustained tone of the same height.
        return (Math.Sqrt(loudest / LoudnessFrames), peak);
    }

    /// <summary>
    /// Judges silence after gain, then keeps FadeFrames more where the tape has them, so that the
    /// fade falls on the quiet tail and not on the audible end.
    /// </summary>
    static int AudibleFrames(StereoTape tape, double gain)
    {
        var frames = tape.Frames;
        while (frames > 1 && Peak(tape, frames - 1) * gain < Silence)
            frames--;
        return Math.Min(tape.Frames, frames + FadeFrames);
    }

    static double Power(StereoTape tape, int i) => ((tape.Left[i] * tape.Left[i]) + (tape.Right[i] * tape.Right[i])) / 2;

    static double Peak(StereoTape tape, int i) => Math.Max(Math.Abs(tape.Left[i]), Math.Abs(tape.Right[i]));
}
