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
        var game = RealGame.Under(Failing(desktop, unfinished, error, "fsync,fdatasync"), desktop);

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

    /// <summary>
    /// The system's fallback for a rename that fails is a link and an unlink; where the unlink fails as well, the file that
    /// was to be moved keeps its name. The store's own unlink of that file, which finds nothing, may come first.
    /// </summary>
    [Fact]
    public void A_copy_set_aside_keeps_what_it_held_where_the_move_to_it_left_the_file_a_second_name()
    {
        using var desktop = new VirtualDesktop();
        var spoilt = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "late-save.json"))[..10_000];
        var (save, setAside) = (Path.Combine(desktop.Folder, KeyValueStore.FileName), Path.Combine(desktop.Folder, "save.unreadable-1.json"));
        File.WriteAllBytes(save, spoilt);
        var moves = Failing(desktop, Path.Combine(desktop.Folder, "save.tmp"), "EIO", "rename,renameat,renameat2:1", "unlink,unlinkat:1..2");
        var game = RealGame.Under(moves, desktop);

        Eventually(() =>
        {
            game.Click(0, 0);
            desktop.Run("xdotool", "windowminimize", "--sync", game.Window, "windowactivate", "--sync", game.Window);
            return File.Exists(setAside);
        });
        desktop.Run("wmctrl", "-i", "-c", game.Window);

        Assert.Contains(game.End().Errors, line => line.StartsWith("rukomo: the game could not be saved", StringComparison.Ordinal));
        Assert.Equal(spoilt, File.ReadAllBytes(setAside));
        Assert.NotEqual(spoilt, File.ReadAllBytes(save));
    }

    /// <summary>The runtime says that a folder is not found also where the system says that a part of the path is no folder.</summary>
    [Theory]
    [InlineData("EIO")]
    [InlineData("EMFILE")]
    [InlineData("ENOTDIR")]
    public void A_save_that_cannot_be_read_at_launch_is_named_and_left_as_it_is(string error)
    {
        using var desktop = new VirtualDesktop();
        var saved = SaveLate(desktop);
        var game = RealGame.Under(Failing(desktop, Path.Combine(desktop.Folder, KeyValueStore.FileName), error, "openat"), desktop);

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

    /// <summary>
    /// The calls of those kinds on that file fail with that error: every one, or where a kind ends in a colon and numbers,
    /// those of each system call in each thread, as in "unlink,unlinkat:1..2".
    /// </summary>
    static string[] Failing(VirtualDesktop desktop, string path, string error, params string[] kinds)
    {
        Assert.SkipWhen(desktop.Run("which", "strace").Length == 0, "strace makes the system's calls fail.");
        var calls = kinds.Select(kind => kind.Split(':')).ToList();
        string[] traced = ["strace", "-f", "-qq", "-o", "/dev/null", "-P", path, "-e", $"trace={string.Join(',', calls.Select(call => call[0]))}"];
        return [.. traced, .. calls.SelectMany(call => new[] { "-e", $"inject={call[0]}:error={error}" + (call.Length > 1 ? $":when={call[1]}" : "") })];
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
