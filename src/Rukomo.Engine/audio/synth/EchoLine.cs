namespace Rukomo.Engine;

/// <summary>One path between a room's walls: what goes in comes out later, quieter and duller.</summary>
internal sealed class EchoLine(int frames, double ringSeconds)
{
    const float Brightness = 0.6f;
    const double DeadAway = -60;

    readonly float[] _samples = new float[frames];
    readonly float _loss = (float)Decibels.ToGain(DeadAway * frames / (ringSeconds * Synthesizer.SampleRate));
    int _position;

    public float Output { get; private set; }

    public void Push(float sample)
    {
        _samples[_position] = sample;
        _position = _position + 1 == _samples.Length ? 0 : _position + 1;
        Output += ((_samples[_position] * _loss) - Output) * Brightness;
    }
}
