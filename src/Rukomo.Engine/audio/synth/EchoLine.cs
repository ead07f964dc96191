namespace Rukomo.Engine;

/// <summary>One path between a room's walls: what goes in comes out later, quieter and duller.</summary>
sealed class EchoLine(int frames, double ringSeconds)
{
    const float Brightness = 0.6f;
    const double DeadAway = -60;

    readonly float[] samples = new float[frames];
    readonly float loss = (float)Decibels.ToGain(DeadAway * frames / (ringSeconds * Synthesizer.SampleRate));
    int position;

    public float Output { get; private set; }

    public void Push(float sample)
    {
        samples[position] = sample;
        position = position + 1 == samples.Length ? 0 : position + 1;
        Output += ((samples[position] * loss) - Output) * Brightness;
    }
}
