/*
 * Serves reads by copying out of the array it was given, which it keeps rather than duplicates; a
 * range outside the array throws.
 */
namespace Rukomo.Engine;

/// <summary>A clip's samples in memory.</summary>
public sealed class MemoryRecording(short[] all) : IRecording
{
    public int Length => all.Length;

    public void Read(int start, Span<short> samples) => all.AsSpan(start, samples.Length).CopyTo(samples);
}
