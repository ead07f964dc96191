/*
 * Ties a Skia context to an OpenGL context of the window. TryCreate builds both or returns null,
 * leaving the window for its caller to destroy. Present then draws each frame on a surface wrapped
 * around the window's own frame buffer, submits the work and swaps.
 */
using SkiaSharp;

namespace Rukomo.Desktop;

/// <summary>Skia drawing straight into the window's OpenGL frame buffer.</summary>
sealed unsafe class OpenGlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context) : IWindowSurface
{
    /// <summary>
    /// GameWindow asks SDL for this many bits and CurrentSurface reports the same number to Skia,
    /// so the two must agree.
    /// </summary>
    public const int StencilBits = 8;

    const uint Rgba8 = 0x8058;

    /// <summary>For glyphs, masks and vertices; the pictures have a budget of their own.</summary>
    const long TextureBudget = 16 << 20;

    SKSurface? surface;
    SKSizeI size;
    bool? isSynced;

    public static OpenGlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // SDL's loader answers for any name, and Skia crashes on the EGL functions that it is then handed.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } context)
        {
            context.SetResourceCacheLimit(TextureBudget);
            return new OpenGlSurface(window, gl, context);
        }
        SDL_GL_DestroyContext(gl);
        return null;
    }

    public void Present(Action<SKCanvas> draw, bool verticalSync)
    {
        // The swap interval is set only on a change; isSynced starts as null, so the first frame
        // sets it either way.
        if (isSynced != verticalSync)
            SDL_GL_SetSwapInterval(verticalSync ? 1 : 0);
        isSynced = verticalSync;
        if (CurrentSurface() is not { } target)
            return;
        draw(target.Canvas);
        context.Flush(submit: true);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        // Skia's objects go before the OpenGL context that they release their resources in.
        surface?.Dispose();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    SKSurface? CurrentSurface()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        // The surface is rebuilt only when the pixel size changes. A null result is kept too, and
        // Present skips its frames until the next change of size.
        if (size == new SKSizeI(width, height))
            return surface;
        size = new(width, height);
        surface?.Dispose();
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
