/*
 * Starts a program and times it to its first frame, judged by the colours that Glance reads. The
 * constructor returns only when every sampled place is lit, so FirstFrame is set from then on.
 * Dispose kills the program, which clears the screen for the next one.
 */
using System.Diagnostics;

namespace Rukomo.Playtest;

/// <summary>A program that is started on the empty screen and seen only from outside, from its first frame on.</summary>
class WatchedWindow : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public WatchedWindow(VirtualScreen screen, string[] command)
    {
        Screen = screen;
        // A window still open would pass for the new one's first frame.
        WaitUntil(() => screen.Glance().All(colour => colour == 0));
        var start = Stopwatch.GetTimestamp();
        Process = screen.Start(command);
        WaitUntil(() => screen.Glance().All(colour => colour != 0));
        FirstFrame = Stopwatch.GetElapsedTime(start);
    }

    public TimeSpan FirstFrame { get; }

    public double PeakMegabytes
    {
        get
        {
            // Process keeps the figures it has read, so without this a later reading would be
            // stale.
            Process.Refresh();
            return Process.PeakWorkingSet64 / Statistics.Megabyte;
        }
    }

    protected VirtualScreen Screen { get; }
    protected Process Process { get; }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    protected void WaitUntil(Func<bool> isShown)
    {
        for (var waited = Stopwatch.StartNew(); !isShown(); Thread.Sleep(1))
        {
            if (waited.Elapsed < Patience)
                continue;
            // Process is still null during the constructor's first wait. The kill comes first
            // because ReadToEnd waits until the program's error stream closes.
            Process?.Kill();
            throw new PlaytestException($"The screen did not change. {Process?.StandardError.ReadToEnd()}");
        }
    }
}
