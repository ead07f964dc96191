/*
 * Draws the active scene graph on a canvas, either for the window or into a bitmap. Both ways meet
 * in one pass, which takes the sheets back to front and walks each one's objects depth first,
 * handing a transform and a tint down the tree. That pass sets worldToPixels at its start and
 * reads it deep in the walk, so the field is good for one pass at a time. The painter serves all
 * passes until Dispose.
 */
using SkiaSharp;

namespace Rukomo.Engine;

/// <summary>Draws the current world on a Skia canvas. Keep one for the life of a window: it caches the rasterised pictures.</summary>
public sealed class Renderer : IDisposable
{
    readonly Painter painter = new();
    Display? display;
    Matrix3x2 worldToPixels;

    public void Draw(SKCanvas canvas)
    {
        display = App.Display;
        display.Renderer = this;
        Draw(canvas, display.WorldToPixels);
    }

    public void Dispose()
    {
        painter.Dispose();
        // Another renderer may have drawn to this display since, and its link must stay.
        if (display?.Renderer == this)
            display.Renderer = null;
    }

    internal SKBitmap Photograph(Vector2 pixels, Matrix3x2 view)
    {
        // The size is cut to whole pixels, so 100.9 gives 100. The bitmap passes to the caller,
        // who disposes it.
        var photo = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);

        // A surface just like the window's needs no shaders of its own.
        using var surface = painter.GraphicsCard is { } card
            ? SKSurface.Create(card, budgeted: false, photo.Info.WithAlphaType(SKAlphaType.Premul), sampleCount: 0, GRSurfaceOrigin.BottomLeft)
            : SKSurface.Create(photo.Info);
        Draw(surface.Canvas, view);
        surface.ReadPixels(photo.Info, photo.GetPixels(), photo.RowBytes, 0, 0);
        return photo;
    }

    void Draw(SKCanvas canvas, Matrix3x2 view)
    {
        worldToPixels = view;
        canvas.Clear(App.Display.BarColor.ToSkia());
        painter.BeginFrame(canvas, view.M11);
        using var _ = painter.Remember();
        painter.Clip(App.Display.WorldBox, view);
        // The walk applies the root's own ToParent, so it starts from the parent's world matrix.
        foreach (var sheet in Sheet.BackToFront())
            Draw(sheet, sheet.Root, (sheet.Root.Parent?.ToWorld ?? Matrix3x2.Identity) * view, Color.White);
    }

    void Draw(Sheet sheet, SceneObject one, Matrix3x2 parentToPixels, Color tint)
    {
        var toPixels = one.ToParent * parentToPixels;
        // A group at 0.5 inside another at 0.5 gives 0.25, or 0.5 if it ignores its parents.
        if (one.TryGet<Group>() is { } group)
            tint = tint.WithAlpha(group.Alpha * (group.IgnoresParents ? 1 : tint.A));
        if (one.TryGet<Button>() is { } button)
        {
            // The left factor acts first, so the squeeze scales in the object's own units before
            // it is placed. Children inherit both tint and squeeze.
            tint *= button.Tint;
            toPixels = Matrix3x2.CreateScale(button.Squeeze) * toPixels;
        }

        var mask = one.TryGet<Mask>();
        // This lasts to the end of the method, so the clip also binds the children.
        using var _ = mask is null ? default : painter.Remember();
        if (mask is not null)
            painter.Clip(one.Box, toPixels);
        if (mask?.Hole is { IsActive: true } hole)
            painter.CutOval(hole.WorldBox, worldToPixels);

        for (var i = 0; i < one.Components.Count; i++)
        {
            if (one.Components[i] is Graphic { IsRunning: true } graphic)
                Draw(graphic, toPixels, tint);
        }
        // Holds refuses a lone object's children and nested canvases; those that draw have sheets
        // of their own, so none is drawn twice.
        for (var i = 0; i < one.Children.Count; i++)
        {
            if (sheet.Holds(one.Children[i]))
                Draw(sheet, one.Children[i], toPixels, tint);
        }
    }

    void Draw(Graphic graphic, Matrix3x2 toPixels, Color tint)
    {
        try
        {
            // Shadows go first, to lie beneath the graphic.
            if (graphic.Object.TryGet<IShadowEffect>() is { } effect and Component { IsRunning: true })
            {
                foreach (var (offset, color) in effect.Shadows(graphic).Where(shadow => shadow.Color.A > 0))
                    graphic.DrawSilhouette(painter, Matrix3x2.CreateTranslation(offset) * toPixels, color * tint);
            }
            if (graphic.Alpha * tint.A > 0)
                graphic.Draw(painter, toPixels, graphic.Color * tint);
        }
        catch (Exception exception)
        {
            // A picture that cannot be drawn would otherwise be reported thirty times a second.
            graphic.Enabled = false;
            Log.Exception(exception);
        }
    }
}
