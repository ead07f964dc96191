/*
 * Draws sprites and sets clips on a Skia canvas. BeginFrame must come first in a frame, as it
 * supplies the canvas and view scale that the rest use. Callers such as Image take a Restorer from
 * Remember, narrow the clip, draw, then dispose it to get the earlier clip back. Drawing and
 * clipping methods set the matrix they need and leave it changed, so no caller can count on the
 * one it had. DrawSprite takes its rasters from the RasterCache and paints them through DrawWhole
 * or DrawSliced.
 */
using SkiaSharp;

namespace Rukomo.Engine;

/// <summary>The few strokes that graphics are drawn with. Each takes the matrix from its own y-up units to pixels.</summary>
sealed class Painter : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly RasterCache rasters = new();
    readonly SKPaint paint = new();
    SKCanvas canvas = null!;
    float viewScale;

    public GRContext? GraphicsCard => rasters.GraphicsCard;

    public void BeginFrame(SKCanvas target, float pixelsPerUnit)
    {
        (canvas, viewScale) = (target, pixelsPerUnit);
        // This may dispose rasters that the last frame did not use, so an image from the cache
        // must not be held from one frame to the next.
        rasters.BeginFrame(target, App.Display.DesignSize * pixelsPerUnit);
    }

    /// <summary>Clips made from now on end when the result is disposed.</summary>
    public Restorer Remember() => new(canvas, canvas.Save());

    public void Clip(Rect box, Matrix3x2 toPixels)
    {
        canvas.SetMatrix(toPixels.ToSkia());
        canvas.ClipRect(box.ToSkia());
    }

    public void CutOval(Rect box, Matrix3x2 toPixels)
    {
        canvas.SetMatrix(toPixels.ToSkia());
        using var oval = new SKRoundRect(box.ToSkia(), box.Size.X / 2, box.Size.Y / 2);
        canvas.ClipRoundRect(oval, SKClipOperation.Difference, antialias: true);
    }

    /// <param name="turns">How far round from the top, counter-clockwise.</param>
    public void ClipToSector(Rect box, float turns, Matrix3x2 toPixels)
    {
        // The arc's radius is half the diagonal, just enough to reach the corners: a box of 60 by
        // 80 gets 50.
        var reach = box.Size.Length();
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.Centre.X, box.Centre.Y);
        // In y-up units 90 degrees is the top and a positive sweep runs counter-clockwise, so 0.25
        // turns covers the quarter from top to left.
        builder.ArcTo(Rect.Centred(reach, reach, box.Centre.X, box.Centre.Y).ToSkia(), 90, turns * 360, false);
        using var sector = builder.Detach();
        canvas.SetMatrix(toPixels.ToSkia());
        canvas.ClipPath(sector, antialias: true);
    }

    public void DrawSprite(Sprite sprite, Rect box, Matrix3x2 toPixels, Color color, Ink ink = Ink.Tint)
    {
        var onScreen = box.Transformed(toPixels);
        canvas.ResetMatrix();
        if (onScreen.Size.X < 0.5f || onScreen.Size.Y < 0.5f || canvas.QuickReject(onScreen.ToSkia()))
            return;

        // The paint is shared, so the last sprite's filter and blend mode must be cleared; the
        // swatch branch below relies on there being no filter.
        paint.Reset();
        paint.BlendMode = ink == Ink.Glow ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        if (sprite.IsWhiteSwatch)
        {
            paint.Color = color.ToSkia();
            canvas.SetMatrix(toPixels.ToSkia());
            canvas.DrawRect(box.ToSkia(), paint);
            return;
        }

        using var filter = TintFilter(color, ink);
        // Opacity goes on the paint alone; TintFilter uses an alpha of 1 so that it is not applied
        // twice.
        paint.Color = Color.White.WithAlpha(color.A).ToSkia();
        paint.ColorFilter = filter;
        var pixelsPerUnit = viewScale * ZoomStep(toPixels);
        if (sprite.Slice is { } slice)
            DrawSliced(sprite, slice, box, toPixels, pixelsPerUnit);
        else
            DrawWhole(rasters.Get(sprite, box.Size * pixelsPerUnit), box, onScreen, toPixels);
    }

    /// <summary>Whether anything of a box would be seen.</summary>
    public bool Shows(Rect box, Matrix3x2 toPixels)
    {
        canvas.ResetMatrix();
        return !canvas.QuickReject(box.Transformed(toPixels).ToSkia());
    }

    /// <summary>The canvas, set up so that y-down drawing lands upright with its origin at <paramref name="topLeft"/>.</summary>
    public SKCanvas Upright(Vector2 topLeft, Matrix3x2 toPixels)
    {
        canvas.SetMatrix((FlipY * Matrix3x2.CreateTranslation(topLeft) * toPixels).ToSkia());
        return canvas;
    }

    public void Dispose()
    {
        rasters.Dispose();
        paint.Dispose();
    }

    void DrawWhole(SKImage raster, Rect box, Rect onScreen, Matrix3x2 toPixels)
    {
        var isUpright = toPixels is { M12: 0, M21: 0, M11: > 0, M22: < 0 };
        if (isUpright && Vector2.Distance(onScreen.Size, new(raster.Width, raster.Height)) < 1)
        {
            // Pixel for pixel is both the sharpest and by far the cheapest way.
            canvas.DrawImage(raster, MathF.Round(onScreen.Min.X), MathF.Round(onScreen.Min.Y), SKSamplingOptions.Default, paint);
            return;
        }
        Upright(new(box.Min.X, box.Max.Y), toPixels).DrawImage(raster, SKRect.Create(box.Size.X, box.Size.Y), Smooth, paint);
    }

    void DrawSliced(Sprite sprite, Slice slice, Rect box, Matrix3x2 toPixels, float pixelsPerUnit)
    {
        // Rasterised at the sprite's own size, not the box's, so that boxes of different sizes can
        // share one raster.
        var raster = rasters.Get(sprite, sprite.Size * pixelsPerUnit);
        var density = new Vector2(raster.Width, raster.Height) / sprite.Size;
        var middle = new SKRectI(
            (int)MathF.Ceiling(slice.Left * density.X), (int)MathF.Ceiling(slice.Top * density.Y),
            raster.Width - (int)MathF.Ceiling(slice.Right * density.X), raster.Height - (int)MathF.Ceiling(slice.Bottom * density.Y));
        // One canvas unit is now one raster pixel, so corners keep their size: at density 2, a box
        // 300 wide is drawn as 600.
        Upright(new(box.Min.X, box.Max.Y), toPixels).Scale(1 / density.X, 1 / density.Y);
        canvas.DrawImageNinePatch(raster, middle, SKRect.Create(box.Size.X * density.X, box.Size.Y * density.Y), SKFilterMode.Linear, paint);
    }

    /// <summary>An object's zoom in steps of √2, so that one that grows or pulses is not rasterised anew each frame.</summary>
    float ZoomStep(Matrix3x2 toPixels)
    {
        // Slack lets a raster be enlarged by up to about 1.21 before the next step: zooms of 1 and
        // 1.2 both give 1, and 1.3 gives about 1.41.
        const float Slack = 0.55f;
        var zoom = MathF.Max(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length()) / viewScale;
        return MathF.Pow(2, MathF.Ceiling((2 * MathF.Log2(zoom)) - Slack) / 2);
    }

    /// <summary>
    /// Flat is tested first, because a white silhouette still needs its filter, while a white tint
    /// changes nothing and goes without.
    /// </summary>
    static SKColorFilter? TintFilter(Color color, Ink ink) =>
        ink == Ink.Flat ? SKColorFilter.CreateBlendMode(color.WithAlpha(1).ToSkia(), SKBlendMode.SrcIn)
        : color is { R: >= 1, G: >= 1, B: >= 1 } ? null
        : SKColorFilter.CreateBlendMode(color.WithAlpha(1).ToSkia(), SKBlendMode.Modulate);

    public readonly struct Restorer(SKCanvas? canvas, int count) : IDisposable
    {
        /// <summary>
        /// This also undoes saves made after its own, so nested restorers must be disposed
        /// innermost first. A default Restorer has no canvas and does nothing.
        /// </summary>
        public void Dispose() => canvas?.RestoreToCount(count);
    }
}
