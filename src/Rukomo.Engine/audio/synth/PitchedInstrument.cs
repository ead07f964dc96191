/*
 * Adds one decaying sine wave per overtone into the samples, then softens both ends of the sum.
 * Each wave is a rotating point that shrinks a little at every sample, and its rotation is worked
 * out again block by block only when the pitch moves.
 */
namespace Rukomo.Engine;

/// <summary>A string, bar, bell or pipe, built from sine waves that each die away at their own pace.</summary>
sealed class PitchedInstrument(double attack, double release, Overtone[] overtones, double vibrato = 0) : Instrument
{
    const int BlockFrames = 32;
    const double Inaudible = 0.001;
    const double HighestHertz = 14000;
    const double VibratoHertz = 5.2;
    const double VibratoOnsetSeconds = 0.5;
    const double LowNotesRingLonger = 0.35;

    /// <summary>
    /// Ends at the release or when the longest-ringing overtone has died away, whichever comes
    /// first, so a short wooden knock stays short under a long note.
    /// </summary>
    public override double SoundingSeconds(Tone tone) =>
        Math.Min(tone.Seconds + release, overtones.Max(overtone => RingSeconds(overtone, tone)));

    public override void Play(Tone tone, Span<float> samples)
    {
        foreach (var overtone in overtones)
        {
            // An overtone too high at either end of a glide is left out altogether, rather than
            // cut off midway.
            if (overtone.Ratio * Math.Max(tone.FromHertz, tone.ToHertz) < HighestHertz)
                Add(overtone, tone, samples);
        }

        // The release takes at most half the sounding time, so a long one cannot swallow a short
        // sound.
        Soften(samples, attack, Math.Min(release, SoundingSeconds(tone) / 2));
    }

    /// <summary>
    /// Rings longer below concert A and shorter above it: at 110 Hz, 4 to the power 0.35 makes it
    /// about 1.6 times as long.
    /// </summary>
    static double RingSeconds(Overtone overtone, Tone tone) =>
        overtone.Ring * Math.Pow(Pitch.ConcertA / tone.FromHertz, LowNotesRingLonger);

    // A point spiralling in towards the origin traces a dying sine wave without a call to Sin for each sample.
    void Add(Overtone overtone, Tone tone, Span<float> samples)
    {
        // The factor for one sample, chosen so that the wave has shrunk to a thousandth after its
        // ring time.
        var decay = Math.Pow(Inaudible, 1 / (RingSeconds(overtone, tone) * Synthesizer.SampleRate));
        var bends = vibrato > 0 || tone.FromHertz != tone.ToHertz;
        double x = overtone.Gain, y = 0, sin = 0, cos = 0;
        // Stops early once the point is a tenth of Inaudible from the origin, which saves work on
        // overtones that die quickly.
        for (var start = 0; start < samples.Length && Math.Abs(x) + Math.Abs(y) > Inaudible / 10; start += BlockFrames)
        {
            // A steady tone keeps the rotation from its first block; a glide or vibrato needs a
            // new one every 32 samples.
            if (start == 0 || bends)
            {
                var hertz = overtone.Ratio * HertzAt(tone, (double)start / Synthesizer.SampleRate);
                (sin, cos) = Math.SinCos(Math.Tau * hertz / Synthesizer.SampleRate);
                (sin, cos) = (sin * decay, cos * decay);
            }

            foreach (ref var sample in samples.Slice(start, Math.Min(BlockFrames, samples.Length - start)))
            {
                // Uses y, which begins at 0, so the wave starts at rest whatever its gain.
                sample += (float)y;
                (x, y) = ((x * cos) - (y * sin), (x * sin) + (y * cos));
            }
        }
    }

    double HertzAt(Tone tone, double time)
    {
        // Vibrato grows from nothing over the first half second, so short notes hardly waver.
        var depth = vibrato * Math.Min(1, time / VibratoOnsetSeconds);
        return tone.HertzAt(time) * (1 + (depth * Math.Sin(Math.Tau * VibratoHertz * time)));
    }
}
