using SkiaSharp;

namespace Rukomo.Engine;

/// <summary>Pictures rasterised at the sizes they are shown at; the longest unused go when the budget is spent.</summary>
sealed class RasterCache : IDisposable
{
    const long Budget = 32 << 20;
    const int LongestSide = 4096;

    readonly Dictionary<(Sprite Sprite, int Width, int Height), Entry> entries = [];
    long bytes;
    long frame;

    public void BeginFrame()
    {
        if (bytes > Budget)
        {
            foreach (var (key, entry) in entries.Where(pair => pair.Value.LastUsed < frame).OrderBy(pair => pair.Value.LastUsed).ToList())
            {
                if (bytes <= Budget * 3 / 4)
                    break;
                bytes -= entry.Image.Info.BytesSize;
                entry.Image.Dispose();
                entries.Remove(key);
            }
        }
        frame++;
    }

    public SKImage Get(Sprite sprite, Vector2 pixels)
    {
        var key = (Sprite: sprite, Width: Side(pixels.X), Height: Side(pixels.Y));
        if (!entries.TryGetValue(key, out var entry))
        {
            entries[key] = entry = new Entry(sprite.Rasterise(key.Width, key.Height));
            bytes += entry.Image.Info.BytesSize;
        }
        entry.LastUsed = frame;
        return entry.Image;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Image.Dispose();
        entries.Clear();
    }

    static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);

    sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long LastUsed { get; set; }
    }
}
