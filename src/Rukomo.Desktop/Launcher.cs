namespace Rukomo.Desktop;

/// <summary>Puts the window, the sound device and the game together, and runs them until the player quits.</summary>
static class Launcher
{
    const string IconPicture = "icon";

    public static void Run(string dataDirectory)
    {
        using var claim = DataFolderLock.Take(dataDirectory);

        // Opening the window takes longest, so all that can be done without it is done meanwhile.
        var content = Task.Run(() => RukomoGame.OpenContent(AppContext.BaseDirectory));
        var assets = Task.Run(() => RukomoGame.OpenAssets(content.Result, AppContext.BaseDirectory));
        var tables = Task.Run(() => Tables.Of(content.Result));
        var store = Task.Run(() => new KeyValueStore(new DiskFolder(dataDirectory)));
        var ready = Task.WhenAll(content, assets, tables, store);
        ready.ContinueWith(_ => Rehearse(assets.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
        assets.ContinueWith(_ => assets.Result.Sprites.Find(IconPicture)?.Rasterise(1, 1).Dispose());
        using var window = new GameWindow();
        ready.GetAwaiter().GetResult();

        var sounds = new SoundMaker(content.Result, dataDirectory);
        var mixer = new Mixer(sounds.Find);
        var world = RukomoGame.Launch(DesktopPlatform.Create(assets.Result, new DiskFolder(dataDirectory), store.Result, mixer, window), Report);
        world.Platform.Store.FlushFailed += failure => Console.Error.WriteLine($"rukomo: the game could not be saved: {failure.Message}");

        using var loop = new GameLoop(window, world);
        loop.ShowFrame();
        sounds.Start(world);
        window.SetIcon(Sprites.Load(IconPicture));
        using var speaker = new SoundDevice(mixer);
        loop.BackgroundChanged += speaker.SetPaused;
        loop.Run();
    }

    /// <summary>Code is many times slower the first time it runs, so a throwaway game goes through its first frame before the real one.</summary>
    static void Rehearse(Assets assets)
    {
        var world = RukomoGame.Launch(WindowlessPlatform.Create(assets, new MemoryFolder()), log: _ => { });
        world.Step(0);
        world.Display.CapturePng(longestSide: 32);
    }

    static void Report(LogEntry entry)
    {
        if (entry.IsFault)
            Console.Error.WriteLine($"{entry.Text}\n{entry.StackTrace}");
    }
}
