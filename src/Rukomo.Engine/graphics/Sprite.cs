using SkiaSharp;

namespace Rukomo.Engine;

/// <summary>A picture that can be drawn sharply at any size. Nothing is read until it is needed.</summary>
public sealed class Sprite
{
    const int MostDecodedPixels = 4096 * 4096;
    const int SwatchSide = 8;

    readonly Lazy<(Vector2 Size, Slice? Slice)> shape;
    readonly Action<SKCanvas> draw;
    bool? isWhiteSwatch;

    internal Sprite(string path, Func<(Vector2, Slice?)> measure, Action<SKCanvas> draw)
    {
        Path = path;
        shape = new(measure);
        this.draw = draw;
    }

    public string Path { get; }

    /// <summary>The last part of the path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>The size it was drawn for, in design units.</summary>
    public Vector2 Size => shape.Value.Size;

    internal Slice? Slice => shape.Value.Slice;

    /// <summary>It is a tiny square of plain white, so drawing it comes to filling its box with the tint.</summary>
    internal bool IsWhiteSwatch => isWhiteSwatch ??= Size == new Vector2(SwatchSide) && IsAllWhite();

    /// <summary>A sprite from the bytes of a JPEG or PNG; null when they are not a whole picture of a sane size.</summary>
    public static Sprite? Decode(string name, byte[] encoded)
    {
        using var data = SKData.CreateCopy(encoded);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostDecodedPixels)
            return null;
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        return Of(name, SKImage.FromBitmap(bitmap));
    }

    /// <summary>A sprite that draws a picture already in memory, one unit to a pixel.</summary>
    internal static Sprite Of(string name, SKImage image)
    {
        var size = new Vector2(image.Width, image.Height);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest);
        return new Sprite(name, () => (size, null), canvas => canvas.DrawImage(image, 0, 0, smooth));
    }

    /// <summary>Reads the picture and draws it. Safe on any thread.</summary>
    public SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    public override string ToString() => Path;

    bool IsAllWhite()
    {
        using var image = Rasterise(SwatchSide, SwatchSide);
        using var pixels = image.PeekPixels();
        return !pixels.GetPixelSpan().ContainsAnyExcept(byte.MaxValue);
    }
}
