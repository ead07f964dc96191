namespace Rukomo.Engine;

/// <summary>All that decides a note's waveform; <paramref name="Take"/> tells apart strokes of noise that are written alike.</summary>
readonly record struct Tone(Instrument Instrument, double FromHertz, double ToHertz, double Seconds, int Take)
{
    public int Frames => Math.Max(1, Synthesizer.Frames(Instrument.SoundingSeconds(this)));

    /// <summary>The pitch some time into the note. A glide takes the written length and then stays.</summary>
    public double HertzAt(double time) => FromHertz * Math.Pow(ToHertz / FromHertz, Math.Min(1, time / Seconds));
}
