/*
 * Starts SDL's video, opens the window and settles how frames reach it. The constructor first
 * tries a window with OpenGL; if that window or its OpenGlSurface cannot be had, it opens a
 * second, plain one with a SoftwareSurface, and throws LaunchException when that fails too.
 * Dispose shuts down SDL as a whole, so it belongs after any other use of SDL.
 */
using SkiaSharp;

namespace Rukomo.Desktop;

/// <summary>The game's one window: portrait, freely resizable, and drawn by OpenGL where there is any.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Rukomo Diner";

    const float ShareOfScreenHeight = 0.9f;
    const int IconSide = 128;

    public GameWindow()
    {
        StartVideo();
        Handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && OpenGlSurface.TryCreate(Handle) is { } accelerated)
        {
            Surface = accelerated;
            return;
        }
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        // Keeps SDL from drawing the window surface through a graphics driver; it has to be set
        // before SoftwareSurface first asks for that surface.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Handle = Create(0);
        Surface = Handle is null ? throw new LaunchException($"the window cannot be opened: {SDL_GetError()}") : new SoftwareSurface(Handle);
    }

    public SDL_Window* Handle { get; }
    public IWindowSurface Surface { get; }
    public float PixelsPerPoint => SDL_GetWindowPixelDensity(Handle);

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            // A side reported as 0 counts as 1, so the result can be divided by.
            return Vector2.Max(new(width, height), Vector2.One);
        }
    }

    public void SetIcon(Sprite icon)
    {
        using var image = icon.Rasterise(IconSide, IconSide);
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        // The SDL surface borrows the bitmap's pixels, so the bitmap has to outlive it. ABGR8888
        // names a packed number, whose bytes on a little-endian machine lie in Rgba8888's order.
        var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, default(Utf8String), "rukomo-diner");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");

        // Merely asking after Wayland makes its library print a complaint where there is none.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display, SDL would happily run the game where nobody can see it.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new LaunchException("there is no display to open a window on");
        // Attributes need video to be started, and count only for windows created afterwards.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, OpenGlSurface.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    static SDL_Window* Create(SDL_WindowFlags drawing)
    {
        var display = SDL_GetPrimaryDisplay();
        var height = Kit.ScreenHeight * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect screen;
        // With 1000 units of usable height the window gets at most 900. The width is worked out
        // from the capped height, which keeps the proportions of Kit's screen.
        if (SDL_GetDisplayUsableBounds(display, &screen))
            height = MathF.Min(height, screen.h * ShareOfScreenHeight);
        var flags = drawing | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return SDL_CreateWindow(Title, (int)MathF.Round(height * Kit.ScreenWidth / Kit.ScreenHeight), (int)height, flags);
    }
}
