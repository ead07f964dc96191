namespace Rukomo.Desktop;

/// <summary>Puts the window, the sound device and the game together, and runs them until the player quits.</summary>
static class Launcher
{
    public static void Run(string dataDirectory)
    {
        using var claim = DataFolderLock.Take(dataDirectory);

        var dataFolder = new DiskFolder(dataDirectory);
        var preparation = Preparation.Start(dataFolder);
        using var window = new GameWindow();
        var (assets, store) = preparation.GetAwaiter().GetResult();

        var sounds = new SoundMaker(assets.Content, dataDirectory);
        var mixer = new Mixer(sounds.Find);
        var world = RukomoGame.Launch(DesktopPlatform.Create(assets, dataFolder, store, mixer, window), Report);
        world.Platform.Store.FlushFailed += failure => Console.Error.WriteLine($"rukomo: the game could not be saved: {failure.Message}");

        using var loop = new GameLoop(window, world);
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
