using System.Diagnostics;
using SkiaSharp;

namespace Rukomo.Playtest;

/// <summary>Plays a new game for ten hours without a window, drawing a frame now and then so that the pictures' memory counts too.</summary>
static class LongPlayProbe
{
    const int Hours = 10;
    const int FramesDrawnAnHour = 40;

    public static void Run(string dataFolder)
    {
        using var diner = Diner.Launch();
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo((int)App.Display.PixelSize.X, (int)App.Display.PixelSize.Y));
        var player = new Player(diner);
        var playing = new Stopwatch();
        for (var hour = 0; hour < Hours; hour++)
        {
            for (var frame = 0; frame < FramesDrawnAnHour; frame++)
            {
                playing.Start();
                player.PlayFor(TimeSpan.FromHours(1) / FramesDrawnAnHour);
                playing.Stop();
                renderer.Draw(surface.Canvas);
            }
            Probes.Report("megabytes", Environment.WorkingSet / Statistics.Megabyte);
        }
        Probes.Report("speed", diner.Played / playing.Elapsed);
    }
}
