using System.Diagnostics;
using System.Text.Json;
using static Rukomo.Desktop.Tests.VirtualDesktop;

namespace Rukomo.Desktop.Tests;

public sealed class KillTests(ITestOutputHelper output)
{
    const int LongestDelayMilliseconds = 2000;

    enum Moment { DuringSave, DuringPlay, DuringStart }

    /// <summary>RUKOMO_KILLS=100 makes a thorough run.</summary>
    static int Kills => int.TryParse(Environment.GetEnvironmentVariable("RUKOMO_KILLS"), out var kills) ? kills : 3;

    [Fact]
    public void Killed_at_any_moment_it_starts_again_with_its_last_save()
    {
        using var desktop = new VirtualDesktop();
        File.Copy(Path.Combine(AppContext.BaseDirectory, "late-save.json"), Path.Combine(desktop.Folder, KeyValueStore.FileName));
        var save = new KeyValueStore(new DiskFolder(desktop.Folder));

        // With the review answered its count of loads only grows, and so tells which save a run went on from.
        save.Set("isReview", "True");
        save.Flush();
        var halfWritten = 0;
        for (var kill = 0; kill < Kills; kill++)
            halfWritten += StartAndKill(desktop, (Moment)(kill % 3)) ? 1 : 0;
        ResumeAndSave(new RealGame(desktop), desktop);

        Assert.Empty(Directory.GetFiles(desktop.Folder, "save.unreadable*"));
        output.WriteLine($"{halfWritten} of {Kills} kills came in the middle of a save.");
    }

    /// <summary>Returns whether a save was under way.</summary>
    static bool StartAndKill(VirtualDesktop desktop, Moment moment)
    {
        var (before, unfinished) = (Read(desktop), Path.Combine(desktop.Folder, "save.tmp"));
        var game = new RealGame(desktop);
        if (moment != Moment.DuringStart)
            ResumeAndSave(game, desktop);
        if (moment == Moment.DuringSave)
        {
            // A save that changes nothing is not written, so the game gets some frames first.
            Thread.Sleep(300);
            desktop.Start("xdotool", "windowminimize", game.Window);
            for (var waited = Stopwatch.StartNew(); !File.Exists(unfinished) && waited.ElapsedMilliseconds < LongestDelayMilliseconds;)
                Thread.Yield();
            Thread.SpinWait(Random.Shared.Next(20_000));
        }
        else
        {
            Thread.Sleep(Random.Shared.Next(LongestDelayMilliseconds));
        }
        game.Process.Kill();

        Assert.Empty(game.End().Errors);
        var after = Read(desktop);
        Assert.Equal(before.Loads + (moment == Moment.DuringStart ? 0 : 1), after.Loads);
        Assert.InRange(after.Earned, before.Earned, gameManager.MONEYMAX);
        return moment != Moment.DuringStart && File.Exists(unfinished);
    }

    /// <summary>Clicks through the title, and leaves the window, which saves, until the diner has written its first save.</summary>
    static void ResumeAndSave(RealGame game, VirtualDesktop desktop)
    {
        var before = Read(desktop);
        Eventually(() =>
        {
            game.Click(0, 0);
            Thread.Sleep(200);
            desktop.Run("xdotool", "windowminimize", "--sync", game.Window, "windowactivate", "--sync", game.Window);
            return Read(desktop).Loads != before.Loads;
        });
        Assert.Equal(before.Loads + 1, Read(desktop).Loads);
    }

    /// <summary>Reads the file itself, because the store would make up for a broken one with the one before.</summary>
    static (int Loads, int Earned) Read(VirtualDesktop desktop)
    {
        using var save = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(desktop.Folder, KeyValueStore.FileName)));
        var numbers = save.RootElement.GetProperty("ints");
        return (numbers.GetProperty("reviewCount").GetInt32(), numbers.GetProperty("totalMoney").GetInt32());
    }
}
