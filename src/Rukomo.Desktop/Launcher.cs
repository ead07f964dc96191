/*
 * Starts the game in an order that matters: signals and the folder lock first, then the logo, then
 * tables, save and assets side by side, and last the world, its loop and the sound device. The
 * using declarations undo this in reverse, so the speaker goes before the loop, the loop before
 * the window, and the lock is held until nearly the end.
 */
namespace Rukomo.Desktop;

/// <summary>Puts the window, the sound device and the game together, and runs them until the player quits.</summary>
static class Launcher
{
    public static void Run(string dataDirectory)
    {
        using var quitSignals = new QuitSignals();
        // Taken before the save is opened; it may be null, which using accepts.
        using var claim = DataFolderLock.Take(dataDirectory);

        var splash = new Splash();
        using var window = new GameWindow();
        var content = splash.Show(window);

        var dataFolder = new DiskFolder(dataDirectory);
        var tables = Task.Run(() => Tables.Of(content));
        var store = Task.Run(() => new KeyValueStore(dataFolder));
        var assets = RukomoGame.OpenAssets(content, AppContext.BaseDirectory);
        // Only completion matters here. GetResult rethrows the task's own exception unwrapped, so
        // Program can still recognise a ContentException.
        tables.GetAwaiter().GetResult();

        var sounds = new SoundMaker(content, dataDirectory);
        var mixer = new Mixer(sounds.Find);
        var world = RukomoGame.Launch(DesktopPlatform.Create(assets, dataFolder, store.GetAwaiter().GetResult(), mixer, window), Report);
        world.Platform.Store.FlushFailed += failure => Console.Error.WriteLine($"rukomo: the game could not be saved: {failure.Message}");
        if (world.Platform.Store.Unread is { } unread)
            Console.Error.WriteLine($"rukomo: {unread.Path} could not be read, and is left as it is: {unread.Reason.Message}");

        using var loop = new GameLoop(window, world, quitSignals);
        loop.ShowFrame();
        sounds.Start(world);
        window.SetIcon(Sprites.Load("icon"));
        using var speaker = new SoundDevice(mixer);
        loop.BackgroundChanged += speaker.SetPaused;
        loop.Run();
    }

    static void Report(LogEntry entry)
    {
        if (entry.IsFault)
            Console.Error.WriteLine($"{entry.Text}\n{entry.StackTrace}");
    }
}
