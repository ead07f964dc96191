namespace Rukomo.Engine;

/// <summary>The scores under the content's sound folder.</summary>
public sealed class SoundLibrary(IContent content)
{
    public static string FileOf(string clip) => $"sound/{clip}.txt";

    /// <summary>Synthesises a clip; slow, and safe on any thread.</summary>
    public short[] Render(string clip) => Synthesizer.Render(content.Read(FileOf(clip)), FileOf(clip));
}
