/*
 * Runs the real game as a separate process on a virtual X display and checks it from outside,
 * through window dumps, input tools, exit codes and error lines. A test first sets up its desktop
 * and that desktop's variables, then constructs the game, because a process takes its environment
 * when it starts. Whatever the game does arrives late, so the window tests poll for it before they
 * assert. The last two theories need no display and call the browser class directly.
 */
using static Rukomo.Desktop.Tests.VirtualDesktop;

namespace Rukomo.Desktop.Tests;

public sealed class WindowTests
{
    /// <summary>
    /// A window that is not yet painted shows few colours, so a count above this tells that the
    /// picture has been drawn.
    /// </summary>
    const int ColoursOfAPicture = 200;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_window_fits_the_screen_draws_takes_bars_when_widened_and_closes_cleanly(bool openGl)
    {
        using var desktop = new VirtualDesktop(openGl: openGl);
        var game = new RealGame(desktop);
        Eventually(() => game.Look().ColourCount > ColoursOfAPicture);
        // The virtual screen is 1280 by 1000, so a window 900 high fits on it whole.
        Assert.Equal(new Vector2(507, 900), game.Look().Size);

        desktop.Run("xdotool", "windowsize", game.Window, "1000", "600");
        // The width is tested first, so the colours are read only from a dump taken after the
        // resize. The two points lie either side of a bar's inner edge: 400 units left is bar, 300
        // is picture.
        Eventually(() => game.Look() is { Size.X: 1000 } frame
            && frame.ColourAt(-400, 0) == Palette.Night && frame.ColourAt(-300, 0) != Palette.Night);

        desktop.Run("wmctrl", "-i", "-c", game.Window);
        var (exitCode, errors) = game.End();
        Assert.Empty(errors);
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public void It_runs_without_a_window_manager_keeps_a_second_copy_out_and_quits_on_a_signal()
    {
        using var desktop = new VirtualDesktop(windowManager: false);
        var first = new RealGame(desktop);
        Eventually(() => first.Look().ColourCount > ColoursOfAPicture);

        // Both copies get the same data folder, since RealGame passes the desktop's own.
        var (exitCode, errors) = new RealGame(desktop).End();
        Assert.NotEqual(0, exitCode);
        Assert.Contains("already running", Assert.Single(errors));

        // Process.Kill would send a signal that no program can handle, so the shell sends TERM. An
        // exit code of 0 shows that the game handled it and was not simply struck down.
        desktop.Run("sh", "-c", $"kill -TERM {first.Process.Id}");
        Assert.Equal(0, first.End().ExitCode);
    }

    [Fact]
    public void It_plays_where_the_runtime_has_no_culture_but_the_invariant_one()
    {
        using var desktop = new VirtualDesktop();
        // This must stand before the game is started, as Start copies the variables into the new
        // process.
        desktop.Variables["DOTNET_SYSTEM_GLOBALIZATION_INVARIANT"] = "1";
        var save = new KeyValueStore(new DiskFolder(desktop.Folder));
        save.Set("Help", 1);
        // The game reads the save from the disk in another process, so it has to be written out
        // before the start.
        save.Flush();
        var game = new RealGame(desktop);
        Eventually(() => game.Look().ColourCount > ColoursOfAPicture);

        // Past the tutorial a click on the title opens the diner, which saves the coins at once.
        Eventually(() =>
        {
            // The click is repeated on each poll, since an early one may land before the title is
            // ready for it.
            game.Click(0, 0);
            return game.Saved.Has("money");
        });

        desktop.Run("wmctrl", "-i", "-c", game.Window);
        var (exitCode, errors) = game.End();
        Assert.Empty(errors);
        Assert.Equal(0, exitCode);
    }

    /// <summary>
    /// The display is missing in all three cases, yet a bad argument is the one complaint made, so
    /// arguments come before the display. The lone --data-dir lands last on the command line, with
    /// no folder after it.
    /// </summary>
    [Theory]
    [InlineData(null, "no display")]
    [InlineData("--fullscreen", "unknown argument '--fullscreen'")]
    [InlineData("--data-dir", "needs a folder")]
    public void What_stops_the_start_is_said_in_one_line(string? argument, string complaint)
    {
        using var desktop = new VirtualDesktop(windowManager: false);
        desktop.Variables["DISPLAY"] = null;

        var (exitCode, errors) = new RealGame(desktop, argument is null ? [] : [argument]).End();

        Assert.NotEqual(0, exitCode);
        Assert.Contains(complaint, Assert.Single(errors));
    }

    /// <summary>
    /// Trailing line breaks are dropped and spaces escaped. A relative page becomes a file address
    /// under the game's folder and keeps its fragment, while a path that climbs out, another scheme
    /// or plain text gives null.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a b\r\n", "https://example.org/a%20b")]
    [InlineData("pages/terms.html#de", "file:///game/pages/terms.html#de")]
    [InlineData("pages/../../etc/passwd.html", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help; rm -rf x", null)]
    public void The_browser_gets_only_web_addresses_and_shipped_pages(string address, string? opened) =>
        Assert.Equal(opened, new SystemBrowser("/game").Resolve(address));

    [Theory]
    [InlineData("pages/terms.html#de", "/game/pages/terms.html")]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    public async Task A_page_that_the_system_cannot_open_is_reported_with_where_it_lies(string address, string place)
    {
        var reported = new TaskCompletionSource<UnopenedPage>();
        // The function stands in for the system's opener and returns the reason for failing. The
        // reported place of a shipped page is a plain path without the fragment, so #de is gone.
        new SystemBrowser("/game", _ => "no program for it").Open(address, reported.SetResult);
        Assert.Equal(new UnopenedPage(place, "no program for it"), await reported.Task.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken));
    }
}
