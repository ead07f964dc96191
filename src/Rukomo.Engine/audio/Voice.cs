namespace Rukomo.Engine;

/// <summary>One playing of a clip on a channel.</summary>
public sealed class Voice(AudioChannel channel, string clip, bool loops)
{
    readonly int stopsAtStart = channel.Stops;

    public AudioChannel Channel => channel;

    /// <summary>The score's path under the sound folder, without its extension.</summary>
    public string Clip => clip;
    public bool Loops => loops;
    public bool IsStopped => channel.Stops != stopsAtStart;
}
