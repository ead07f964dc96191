using System.Collections.Concurrent;

namespace Rukomo.Engine;

/// <summary>The scores under the content's sound folder, each synthesised once.</summary>
public sealed class SoundLibrary(IContent content)
{
    readonly ConcurrentDictionary<string, short[]> rendered = new();

    public static string FileOf(string clip) => $"sound/{clip}.txt";

    /// <summary>The samples of a clip that has been prepared, else null.</summary>
    public short[]? Find(string clip) => rendered.GetValueOrDefault(clip);

    /// <summary>Synthesises a clip; slow, and safe on any thread.</summary>
    public short[] Prepare(string clip) => rendered.GetOrAdd(clip, _ => Synthesizer.Render(content.Read(FileOf(clip)), FileOf(clip)));
}
