/*
 * Checks the sums that Mixer writes for the voices started on it, in blocks of four samples, with
 * clips made in memory.
 */
namespace Rukomo.Engine.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// A quarter of full scale: 8192 / 32768 = 0.25 in the mixed block.
    /// </summary>
    const short Quarter = 8192;

    [Fact]
    public void Music_waits_for_its_samples_loops_under_effects_and_ends_when_stopped()
    {
        Dictionary<string, short[]> clips = new() { ["tap"] = [Quarter] };
        var mixer = new Mixer(clip => clips.TryGetValue(clip, out var samples) ? new MemoryRecording(samples) : null);
        var channel = new AudioChannel();
        mixer.Start(new Voice(channel, "music", loops: true));
        // A clip that is not there yet gives silence but does not end the voice, which later
        // begins at its first sample.
        Assert.Equal([0, 0, 0, 0], Mix(mixer));

        clips["music"] = [Quarter, 0, -Quarter];
        mixer.Start(new Voice(new AudioChannel(), "tap", loops: false));
        // The tap adds 0.25 to the first sample alone; the fourth is the music's first again, as
        // its three samples loop.
        Assert.Equal([0.5f, 0, -0.25f, 0.25f], Mix(mixer));

        channel.Stop();
        // The block right after the stop is not checked; silence is demanded from the next one.
        Mix(mixer);
        Assert.Equal([0, 0, 0, 0], Mix(mixer));
    }

    [Fact]
    public void A_pile_of_loud_effects_does_not_pass_full_scale()
    {
        var mixer = new Mixer(_ => new MemoryRecording([short.MaxValue, short.MinValue]));
        for (var i = 0; i < 20; i++)
            mixer.Start(new Voice(new AudioChannel(), $"effect {i}", loops: false));
        // Added up plainly, the twenty voices would reach about 20 and -20.
        Assert.All(Mix(mixer), sample => Assert.InRange(sample, -1, 1));
    }

    static float[] Mix(Mixer mixer)
    {
        var block = new float[4];
        mixer.Mix(block);
        return block;
    }
}
