using static Rukomo.Desktop.Tests.VirtualDesktop;

namespace Rukomo.Desktop.Tests;

/// <summary>The real game on a disk that fails, as the system's calls are made to fail from outside.</summary>
public sealed class DiskFailureTests
{
    /// <summary>A file system that cannot sync a file at all says EINVAL, and such a save lands.</summary>
    [Theory]
    [InlineData("EIO", false)]
    [InlineData("ENOSPC", false)]
    [InlineData("EINVAL", true)]
    public void A_save_that_the_disk_did_not_take_does_not_replace_the_last_one_and_is_told(string error, bool lands)
    {
        using var desktop = new VirtualDesktop();
        var saved = SaveLate(desktop);
        var unfinished = Path.Combine(desktop.Folder, "save.tmp");
        var game = RealGame.Under(Failing(desktop, "fsync,fdatasync", unfinished, error), desktop);

        Eventually(() =>
        {
            game.Click(0, 0);
            desktop.Run("xdotool", "windowminimize", "--sync", game.Window, "windowactivate", "--sync", game.Window);
            return File.Exists(unfinished) || !Files(desktop)[KeyValueStore.FileName].SequenceEqual(saved[KeyValueStore.FileName]);
        });
        desktop.Run("wmctrl", "-i", "-c", game.Window);

        var isTold = game.End().Errors.Any(line => line.StartsWith("rukomo: the game could not be saved", StringComparison.Ordinal));
        var now = Files(desktop);
        var isUnchanged = now.Count == saved.Count && now.All(file => saved.TryGetValue(file.Key, out var was) && was.SequenceEqual(file.Value));
        Assert.Equal((!lands, !lands), (isTold, isUnchanged));
    }

    [Theory]
    [InlineData("EIO")]
    [InlineData("EMFILE")]
    public void A_save_that_cannot_be_read_at_launch_is_named_and_left_as_it_is(string error)
    {
        using var desktop = new VirtualDesktop();
        var saved = SaveLate(desktop);
        var game = RealGame.Under(Failing(desktop, "openat", Path.Combine(desktop.Folder, KeyValueStore.FileName), error), desktop);

        // The panel stands before the title, and its button closes the game.
        Eventually(() =>
        {
            game.Click(UnreadSaveLayout.ButtonAt.X, UnreadSaveLayout.ButtonAt.Y);
            return game.Process.WaitForExit(500);
        });

        var (exitCode, errors) = game.End();
        Assert.Equal(0, exitCode);
        Assert.Contains(errors, line => line.Contains($"{KeyValueStore.FileName} could not be read", StringComparison.Ordinal));
        Assert.Equal(saved, Files(desktop));
    }

    /// <summary>Every call of those kinds on that file fails with that error.</summary>
    static string[] Failing(VirtualDesktop desktop, string calls, string path, string error = "EIO")
    {
        Assert.SkipWhen(desktop.Run("which", "strace").Length == 0, "strace makes the system's calls fail.");
        return ["strace", "-f", "-qq", "-o", "/dev/null", "-P", path, "-e", $"trace={calls}", "-e", $"inject={calls}:error={error}"];
    }

    /// <summary>A late save and the copy before it, as files and their bytes.</summary>
    static Dictionary<string, byte[]> SaveLate(VirtualDesktop desktop)
    {
        File.Copy(Path.Combine(AppContext.BaseDirectory, "late-save.json"), Path.Combine(desktop.Folder, KeyValueStore.FileName));
        var store = new KeyValueStore(new DiskFolder(desktop.Folder));
        store.Set("isReview", "True");
        store.Flush();
        return Files(desktop);
    }

    static Dictionary<string, byte[]> Files(VirtualDesktop desktop) =>
        Directory.GetFiles(desktop.Folder, "save*.json").ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
}
