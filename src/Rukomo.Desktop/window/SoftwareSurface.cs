/*
 * Draws each frame into a bitmap in memory, then copies it to SDL's window surface in whatever
 * pixel format that has. The verticalSync argument has no effect here.
 */
using SkiaSharp;

namespace Rukomo.Desktop;

/// <summary>Skia drawing on the processor, for a machine without OpenGL.</summary>
sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    SKBitmap frame = new();

    public void Present(Action<SKCanvas> draw, bool verticalSync)
    {
        // Fetched anew for each frame, because resizing the window invalidates the surface SDL
        // gave before; the bitmap is remade to match its size.
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;
        if (frame.Width != target->w || frame.Height != target->h)
        {
            frame.Dispose();
            frame = new SKBitmap(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        }
        using (var canvas = new SKCanvas(frame))
            draw(canvas);
        SDL_ConvertPixels(
            target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, frame.GetPixels(), frame.RowBytes,
            target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose() => frame.Dispose();
}
