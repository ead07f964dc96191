namespace Rukomo.Engine;

/// <summary>Brushes, paper, water and frying: noise filtered to a band around the written pitch.</summary>
/// <param name="shape">How the stroke rises and falls.</param>
/// <param name="width">The width of the band as a share of its pitch.</param>
/// <param name="popsPerSecond">How often it spits, as fat does in a pan.</param>
sealed class NoiseInstrument(NoiseShape shape, double width, double popsPerSecond = 0) : Instrument
{
    const int BlockFrames = 32;
    const double EdgeSeconds = 0.002;
    const double PopGain = 6;
    const double PopDecay = 0.992;
    const double Smoothing = 0.55;
    const double EvenLoudnessHertz = 20000;

    public override int Takes => 4;

    public override double SoundingSeconds(Tone tone) => tone.Seconds;

    public override void Play(Tone tone, Span<float> samples)
    {
        var dice = new NoiseSource(tone.Take);
        double band = 0, low = 0, smooth = 0, pop = 0, tuning = 0, gain = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % BlockFrames == 0)
            {
                var hertz = tone.HertzAt((double)i / Synthesizer.SampleRate);
                tuning = Math.Tan(Math.PI * hertz / Synthesizer.SampleRate);
                gain = Envelope((double)i / samples.Length) * Math.Sqrt(EvenLoudnessHertz * width / hertz) / 2;
            }

            pop *= PopDecay;
            if (popsPerSecond > 0 && Math.Abs(dice.Next()) < popsPerSecond / Synthesizer.SampleRate)
                pop = PopGain * Math.Pow(dice.Next(), 2);

            // A state-variable filter, in the form that stays stable while its pitch moves.
            var input = dice.Next() * (1 + pop) * gain;
            var output = (band + (tuning * (input - low))) / (1 + (tuning * (tuning + width)));
            band = (2 * output) - band;
            low += 2 * tuning * output;
            smooth += (output - smooth) * Smoothing;
            samples[i] = (float)smooth;
        }

        Soften(samples, EdgeSeconds, EdgeSeconds);
    }

    double Envelope(double progress) => shape switch
    {
        NoiseShape.Hit => Math.Pow(1 - progress, 4),
        NoiseShape.Swell => Math.Pow(Math.Sin(Math.PI * progress), 2),
        _ => 1 - (progress * progress * (3 - (2 * progress))),
    };
}
