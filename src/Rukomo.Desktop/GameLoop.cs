using System.Diagnostics;

namespace Rukomo.Desktop;

/// <summary>Hands the window's events to the game, steps it at its frame rate, and sleeps while it is in the background.</summary>
sealed unsafe class GameLoop(GameWindow window, World world, QuitSignals quitSignals) : IDisposable
{
    readonly Renderer renderer = new();
    readonly InputEvents inputEvents = new(repeatsInstantClicks: SDL_GetCurrentVideoDriver() == "x11");

    double lastFrame = Milliseconds;
    double nextFrameDue;
    bool isInBackground;
    bool isClosed;

    public event Action<bool>? BackgroundChanged;

    static double Milliseconds => Stopwatch.GetElapsedTime(0).TotalMilliseconds;

    public void Run()
    {
        while (!isClosed && !world.WantsToQuit && !quitSignals.IsRequested)
        {
            SDL_Event next;
            if (SDL_WaitEventTimeout(&next, isInBackground ? -1 : Math.Max(0, (int)Math.Round(nextFrameDue - Milliseconds))))
                Handle(next);
            else if (!isInBackground)
                ShowFrame();
        }
        world.Quit();
    }

    /// <summary>Steps the game and draws it.</summary>
    public void ShowFrame()
    {
        var now = Milliseconds;
        world.Display.PixelSize = window.PixelSize;
        world.Step((float)(now - lastFrame) / 1000);
        lastFrame = now;

        // Counting from when this frame was due keeps the pace from slipping; after a hitch the count starts afresh.
        var interval = 1000.0 / world.Time.TargetFrameRate;
        nextFrameDue = (now - nextFrameDue < interval / 2 ? nextFrameDue : now) + interval;
        Draw();
    }

    public void Dispose() => renderer.Dispose();

    void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetBackground(true);
                break;

            // Without a window manager focus may never come back, so a click counts as coming back too.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
                SetBackground(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when isInBackground:
                Draw();
                break;
        }
        if (!isInBackground)
            inputEvents.Forward(happening, window.PixelsPerPoint, world.Input);
    }

    void SetBackground(bool background)
    {
        if (background == isInBackground)
            return;
        isInBackground = background;
        world.SetInBackground(background);
        BackgroundChanged?.Invoke(background);
        lastFrame = Milliseconds;
    }

    void Draw()
    {
        world.Display.PixelSize = window.PixelSize;
        window.Surface.Present(renderer.Draw, world.Time.VerticalSync);
    }
}
