namespace Rukomo.Desktop;

/// <summary>Puts the window, the sound device and the game together, and runs them until the player quits.</summary>
static class Launcher
{
    public static void Run(string dataDirectory)
    {
        using var claim = DataFolderLock.Take(dataDirectory);

        // Opening the window and reading the content each take a while, so they go on side by side.
        var assets = Task.Run(() => RukomoGame.OpenAssets(AppContext.BaseDirectory));
        var tables = assets.ContinueWith(opened => Tables.Of(opened.Result.Content));
        using var window = new GameWindow();
        var content = assets.GetAwaiter().GetResult().Content;
        tables.GetAwaiter().GetResult();

        var sounds = new SoundLibrary(content);
        var mixer = new Mixer(sounds.Find);
        var world = RukomoGame.Launch(DesktopPlatform.Create(assets.Result, new DiskFolder(dataDirectory), mixer, window), Report);
        world.Platform.Store.FlushFailed += failure => Console.Error.WriteLine($"rukomo: the game could not be saved: {failure.Message}");

        using var loop = new GameLoop(window, world);
        loop.ShowFrame();
        window.SetIcon(Sprites.Load("icon"));
        using var speaker = new SoundDevice(mixer);
        loop.BackgroundChanged += speaker.SetPaused;
        Preloader.Start(world, sounds);
        loop.Run();
    }

    static void Report(LogEntry entry)
    {
        if (entry.IsFault)
            Console.Error.WriteLine($"{entry.Text}\n{entry.StackTrace}");
    }
}
