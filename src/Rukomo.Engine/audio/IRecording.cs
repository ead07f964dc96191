namespace Rukomo.Engine;

/// <summary>A clip's interleaved stereo samples, wherever they are kept.</summary>
public interface IRecording
{
    int Length { get; }

    void Read(int start, Span<short> samples);
}
