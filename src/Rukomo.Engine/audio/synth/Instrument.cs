namespace Rukomo.Engine;

/// <summary>Something that can sound a tone.</summary>
abstract class Instrument
{
    /// <summary>How many different renditions of one written note it alternates between.</summary>
    public virtual int Takes => 1;

    /// <summary>How long the tone is heard, its dying away included.</summary>
    public abstract double SoundingSeconds(Tone tone);

    /// <summary>Writes the tone into silent mono samples, starting and ending at rest.</summary>
    public abstract void Play(Tone tone, Span<float> samples);

    /// <summary>Eases the first and last samples in and out, so that no note clicks.</summary>
    protected static void Soften(Span<float> samples, double attackSeconds, double releaseSeconds)
    {
        var attack = Math.Min(samples.Length, Synthesizer.Frames(attackSeconds));
        for (var i = 0; i < attack; i++)
        {
            var rise = (float)i / attack;
            samples[i] *= rise * rise * (3 - (2 * rise));
        }

        var release = Math.Min(samples.Length, Synthesizer.Frames(releaseSeconds));
        for (var i = 0; i < release; i++)
        {
            var rise = (float)i / release;
            samples[^(i + 1)] *= rise * rise;
        }
    }
}
