using SkiaSharp;

namespace Rukomo.Engine;

/// <summary>The window's pixels, and how the game's design units are fitted into them.</summary>
public sealed class Display
{
    public Vector2 DesignSize { get; set; } = new(640, 1136);

    /// <summary>The window's size in pixels; the host keeps it up to date.</summary>
    public Vector2 PixelSize { get; set; } = new(640, 1136);

    /// <summary>Given the window's size, the part of it to draw in: fractions of the window, y from the bottom.</summary>
    public Func<Vector2, Rect> Viewport { get; set; } = _ => new(0, 0, 1, 1);

    public Color BarColor { get; set; } = Color.Black;

    /// <summary>The language whose fonts and line breaks labels use, as a tag such as "ja" or "zh-Hant".</summary>
    public string Language { get; set; } = "en";

    public Rect WorldBox => Rect.Centred(DesignSize.X, DesignSize.Y);

    /// <summary>What drew the last frame, and so has its pictures ready; null without a window.</summary>
    internal Renderer? Renderer { get; set; }

    internal Matrix3x2 WorldToPixels => FitInto(PixelSize, Viewport(PixelSize));

    public Vector2 ToPixel(Vector2 world) => Vector2.Transform(world, WorldToPixels);

    public Vector2 ToWorld(Vector2 pixel) => Matrix3x2.Invert(WorldToPixels, out var inverse) ? Vector2.Transform(pixel, inverse) : default;

    /// <summary>The frame as it stands, without the bars, as a PNG no longer than <paramref name="longestSide"/> pixels.</summary>
    public byte[] CapturePng(int longestSide = int.MaxValue)
    {
        using var frame = Photograph(longestSide);
        return Encode(frame);
    }

    /// <summary>
    /// The frame as it stands, without the bars: a picture to show at once, and its PNG, which is encoded on another
    /// thread because that takes longer than a frame.
    /// </summary>
    public (Sprite Picture, Task<byte[]> Png) CapturePhoto(string name)
    {
        var frame = Photograph(int.MaxValue);
        var picture = Sprite.Of(name, SKImage.FromBitmap(frame));
        return (picture, Task.Run(() =>
        {
            using (frame)
                return Encode(frame);
        }));
    }

    SKBitmap Photograph(int longestSide)
    {
        var size = DesignSize * MathF.Min(WorldToPixels.M11, longestSide / MathF.Max(DesignSize.X, DesignSize.Y));
        size = Vector2.Max(Vector2.Round(size), Vector2.One);
        using var spare = new Renderer();
        return (Renderer ?? spare).Photograph(size, FitInto(size, new(0, 0, 1, 1)));
    }

    static byte[] Encode(SKBitmap frame)
    {
        using var pixels = frame.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        return png.ToArray();
    }

    Matrix3x2 FitInto(Vector2 pixels, Rect viewport)
    {
        var room = viewport.Size * pixels / DesignSize;
        var scale = MathF.Min(room.X, room.Y);
        return Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(viewport.Centre.X * pixels.X, (1 - viewport.Centre.Y) * pixels.Y);
    }
}
