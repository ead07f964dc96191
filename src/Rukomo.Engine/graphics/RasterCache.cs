using SkiaSharp;

namespace Rukomo.Engine;

/// <summary>Pictures rasterised at the sizes they are shown at; the longest unused go when the budget is spent.</summary>
sealed class RasterCache : IDisposable
{
    /// <summary>The budget is this many times the bytes of the picture on screen, so that a large window keeps as much as a small one.</summary>
    const int ScreensKept = 6;
    const int BytesPerPixel = 4;
    const int LongestSide = 4096;

    readonly Dictionary<(Sprite Sprite, int Width, int Height), Entry> entries = [];
    long bytes;
    long frame;

    /// <summary>Where the rasters are kept; null when frames are drawn on the processor.</summary>
    public GRContext? GraphicsCard { get; private set; }

    /// <param name="pixelsShown">The size of the game's picture in the window.</param>
    public void BeginFrame(SKCanvas canvas, Vector2 pixelsShown)
    {
        GraphicsCard = canvas.Context as GRContext;
        var budget = (long)(pixelsShown.X * pixelsShown.Y) * BytesPerPixel * ScreensKept;
        if (bytes > budget)
        {
            foreach (var (key, entry) in entries.Where(pair => pair.Value.LastUsed < frame).OrderBy(pair => pair.Value.LastUsed).ToList())
            {
                if (bytes <= budget * 3 / 4)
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
            entries[key] = entry = new Entry(Uploaded(sprite.Rasterise(key.Width, key.Height)));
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

    /// <summary>Where there is a graphics card only its copy is kept.</summary>
    SKImage Uploaded(SKImage raster)
    {
        if (GraphicsCard is null || raster.ToTextureImage(GraphicsCard, mipmapped: false, budgeted: false) is not { } texture)
            return raster;
        raster.Dispose();
        return texture;
    }

    static int Side(float pixels) => Math.Clamp((int)MathF.Round(pixels), 1, LongestSide);

    sealed class Entry(SKImage image)
    {
        public SKImage Image => image;
        public long LastUsed { get; set; }
    }
}
