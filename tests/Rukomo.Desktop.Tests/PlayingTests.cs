/*
 * Plays the real game in a virtual desktop, with clicks, keys and window commands from outside.
 * The first test finds its way by the brightness of points on the screen, the second by the sound
 * that the game writes to a file. Since the game runs on its own time, each step is repeated or
 * awaited with Eventually before the next one begins.
 */
using Rukomo.Game.Lurin.Ads;
using static Rukomo.Desktop.Tests.VirtualDesktop;

namespace Rukomo.Desktop.Tests;

public sealed class PlayingTests
{
    static readonly Vector2 SignOnTheTitle = new(0, 395);
    static readonly Vector2 CookInTheMenuBar = new(-292, -500);
    static readonly Vector2 EpisodesInTheMenuBar = new(292, -500);
    static readonly Vector2 FirstRowsButton = new(250, 275);
    static readonly Vector2 DetailsButton = new(-100, -130);

    [Fact]
    public void A_new_player_clicks_from_the_title_through_the_opening_of_the_tutorial()
    {
        using var desktop = new VirtualDesktop();
        var game = new RealGame(desktop);
        bool IsLit(Vector2 point) => game.Look().ColourAt(point.X, point.Y).R > 0.8f;
        // The episodes button serves as the probe for the dimmed screen: a point is spotlit when
        // it is bright while that button is dark.
        bool IsSpotlit(Vector2 point) => IsLit(point) && !IsLit(EpisodesInTheMenuBar);
        Eventually(() => IsSpotlit(SignOnTheTitle));

        // The house ad takes the back key until it has decided, which on a first start it notes in the save.
        Eventually(() => game.Saved.Has(HouseAdPrefDef.HOUSEAD_INIT));
        // The first press darkens the sign and the second lights it again, so each is awaited
        // before the next.
        game.PressEscape();
        Eventually(() => !IsLit(SignOnTheTitle));
        game.PressEscape();
        Eventually(() => IsLit(SignOnTheTitle));

        Eventually(() =>
        {
            game.Click(0, 0);
            return IsLit(EpisodesInTheMenuBar);
        });
        // Each control is clicked only once the spotlight has reached it.
        foreach (var control in new[] { CookInTheMenuBar, FirstRowsButton, DetailsButton })
        {
            Eventually(() => IsSpotlit(control));
            game.Click(control.X, control.Y);
        }
        Eventually(() => IsLit(EpisodesInTheMenuBar));

        // Asks the window to close instead of killing the process, so the exit code can be
        // checked.
        desktop.Run("wmctrl", "-i", "-c", game.Window);
        var (exitCode, errors) = game.End();
        Assert.Empty(errors);
        Assert.Equal(0, exitCode);
    }

    [Fact]
    public void Minimising_stops_the_music_until_the_window_is_back()
    {
        using var desktop = new VirtualDesktop();
        var recording = new FileInfo(Path.Combine(desktop.Folder, "sound.raw"));
        // SDL's disk driver writes the sound to a file instead of a device. The variables are set
        // before the game starts, as is the save.
        desktop.Variables["SDL_AUDIO_DRIVER"] = "disk";
        desktop.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording.FullName;
        var save = new KeyValueStore(new DiskFolder(desktop.Folder));
        save.Set("Help", 1);
        save.Flush();
        var game = new RealGame(desktop);
        Eventually(() =>
        {
            game.Click(0, 0);
            return game.Saved.Has("money");
        });
        Eventually(() => IsSounding(recording));

        desktop.Run("xdotool", "windowminimize", game.Window);
        Eventually(() => !IsSounding(recording));

        desktop.Run("wmctrl", "-i", "-a", game.Window);
        Eventually(() => IsSounding(recording));
    }

    /// <summary>Whether the sound device is sent anything but silence in the next second.</summary>
    static bool IsSounding(FileInfo recording)
    {
        // The game still has the file open for writing, so the sharing mode has to allow that.
        using var file = recording.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Starting from the end leaves out everything that was written before this second.
        file.Seek(0, SeekOrigin.End);
        Thread.Sleep(TimeSpan.FromSeconds(1));
        using var sent = new MemoryStream();
        file.CopyTo(sent);
        // Zeros count as silence, and so does a second in which nothing was written.
        return sent.ToArray().AsSpan().ContainsAnyExcept((byte)0);
    }
}
