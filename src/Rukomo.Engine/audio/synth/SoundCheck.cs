namespace Rukomo.Engine;

/// <summary>Finds what a listener would complain of in interleaved stereo samples.</summary>
public static class SoundCheck
{
    const int Channels = 2;
    const int QuietestPeak = short.MaxValue / 100;
    const int NeighbourFrames = 256;
    const int SmallestClick = 64;
    const int ClickOverNeighbours = 2;

    /// <summary>Describes each fault: silence, clipping, and for a loop a click where its end meets its start.</summary>
    public static IEnumerable<string> Faults(short[] samples, bool loops)
    {
        if (samples.All(sample => Math.Abs((int)sample) < QuietestPeak))
        {
            yield return "is silent";
            yield break;
        }

        if (samples.Any(sample => Math.Abs((int)sample) >= short.MaxValue))
            yield return "clips";
        if (loops && Enumerable.Range(0, Channels).Any(channel => ClicksAtLoop(samples, channel)))
            yield return "clicks at its loop";
    }

    // A click is a step across the seam far larger than any the wave takes on either side of it.
    static bool ClicksAtLoop(short[] samples, int channel)
    {
        var frames = samples.Length / Channels;
        int StepInto(int frame) =>
            Math.Abs(samples[(frame * Channels) + channel] - samples[((frame + frames - 1) % frames * Channels) + channel]);

        var usual = 0;
        for (var distance = 1; distance < Math.Min(NeighbourFrames, frames); distance++)
            usual = Math.Max(usual, Math.Max(StepInto(distance), StepInto(frames - distance)));
        return frames > 1 && StepInto(0) > Math.Max(SmallestClick, usual * ClickOverNeighbours);
    }
}
