using System.Diagnostics;
using Rukomo.Desktop;

namespace Rukomo.Playtest;

/// <summary>Draws a stepped game in the real window at the real pace, and times each frame.</summary>
sealed class ShownDiner(string dataFolder) : IDisposable
{
    static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(Diner.FrameSeconds);

    readonly GameWindow window = new();
    readonly Renderer renderer = new();
    readonly Stopwatch frame = new();
    readonly List<(double Logic, double Drawn)> frames = [];

    /// <summary>Shows the game while it does something, and returns the milliseconds that each of those frames took.</summary>
    public (double Logic, double Drawn)[] Show(Diner diner, Action action)
    {
        frames.Clear();
        diner.Stepped = Draw;
        frame.Restart();
        action();
        diner.Stepped = null;
        return [.. frames];
    }

    /// <summary>Goes through the logo and the title, with the same work in the background as the real program starts.</summary>
    public void ShowTitle(Diner diner)
    {
        Show(diner, diner.Step);
        new SoundMaker(Diner.ShippedAssets.Content, dataFolder).Start(diner.World);
        Show(diner, diner.WaitOutLogo);
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }

    void Draw()
    {
        var logic = frame.Elapsed;
        App.Display.PixelSize = window.PixelSize;
        window.Surface.Present(renderer.Draw, verticalSync: false);
        var drawn = frame.Elapsed;
        frames.Add((logic.TotalMilliseconds, drawn.TotalMilliseconds));
        if (drawn < FrameTime)
            Thread.Sleep(FrameTime - drawn);
        frame.Restart();
    }
}
