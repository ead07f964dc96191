namespace Rukomo.Engine;

/// <summary>Remembers the latest sounds instead of playing them.</summary>
public sealed class SoundRecorder : ISoundOutput
{
    const int Kept = 500;

    public List<Voice> Voices { get; } = [];

    public void Start(Voice voice)
    {
        if (Voices.Count >= 2 * Kept)
            Voices.RemoveRange(0, Kept);
        Voices.Add(voice);
    }
}
