/*
 * Mixes mono samples into two float buffers at a given frame, gain and pan.
 */
namespace Rukomo.Engine;

/// <summary>Two channels being recorded. What runs off the end carries on at the start.</summary>
sealed class StereoTape(int frames)
{
    public float[] Left { get; } = new float[frames];

    public float[] Right { get; } = new float[frames];

    public int Frames => Left.Length;

    public void Add(ReadOnlySpan<float> samples, int start, double gain, double pan)
    {
        // Pan becomes an angle within a quarter turn, which keeps the power even: -1 is all left,
        // and 0 gives each side about 0.707.
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        // Each pass mixes up to the end and the next resumes at frame 0, so samples longer than
        // the tape lap over themselves.
        for (start %= Frames; !samples.IsEmpty; start = 0)
        {
            var fitting = samples[..Math.Min(samples.Length, Frames - start)];
            Mix(fitting, Left.AsSpan(start), (float)(gain * left));
            Mix(fitting, Right.AsSpan(start), (float)(gain * right));
            samples = samples[fitting.Length..];
        }
    }

    static void Mix(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        var i = 0;
        for (; i <= source.Length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + (new Vector<float>(source[i..]) * gain)).CopyTo(target[i..]);
        for (; i < source.Length; i++)
            target[i] += source[i] * gain;
    }
}
