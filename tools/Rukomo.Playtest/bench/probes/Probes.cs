using System.Globalization;
using Rukomo.Desktop;
using SkiaSharp;

namespace Rukomo.Playtest;

/// <summary>What the bench runs in a process of its own. A probe prints its findings, a name and a number to a line.</summary>
static class Probes
{
    public const string Word = "probe";

    public static int Run(string probe, string dataFolder)
    {
        Action<string> run = probe switch
        {
            nameof(BareWindow) => BareWindow,
            nameof(BusiestFrameProbe) => BusiestFrameProbe.Run,
            nameof(OpeningsProbe) => OpeningsProbe.Run,
            nameof(LongPlayProbe) => LongPlayProbe.Run,
            _ => throw new PlaytestException($"There is no probe {probe}."),
        };
        run(dataFolder);
        return 0;
    }

    /// <summary>The least that any program with this window costs: one empty frame.</summary>
    public static void BareWindow(string dataFolder)
    {
        using var window = new GameWindow();
        window.Surface.Present(canvas => canvas.Clear(SKColors.White), verticalSync: false);
        Thread.Sleep(Timeout.Infinite);
    }

    public static void Report(string name, double value) => Console.WriteLine($"{name}={value.ToString(CultureInfo.InvariantCulture)}");

    public static ILookup<string, double> Read(string printed) =>
        printed.Split('\n').Select(line => line.Split('=')).ToLookup(line => line[0], line => double.Parse(line[1], CultureInfo.InvariantCulture));
}
