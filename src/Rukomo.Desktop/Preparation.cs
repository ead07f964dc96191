namespace Rukomo.Desktop;

/// <summary>All that can be got ready without the window, done on other threads while it opens.</summary>
sealed record Preparation(Assets Assets, KeyValueStore Store)
{
    public static Task<Preparation> Start(DiskFolder dataFolder) =>
        Task.Factory.StartNew(() => Prepare(dataFolder), TaskCreationOptions.LongRunning);

    static Preparation Prepare(DiskFolder dataFolder)
    {
        var store = Task.Run(() => new KeyValueStore(dataFolder));
        var content = RukomoGame.OpenContent(AppContext.BaseDirectory);
        var tables = Task.Run(() => Tables.Of(content));
        var assets = RukomoGame.OpenAssets(content, AppContext.BaseDirectory);
        Task.Run(() => ReadAPicture(assets));
        tables.GetAwaiter().GetResult();
        Task.Run(() => Rehearse(assets));
        return new(assets, store.GetAwaiter().GetResult());
    }

    /// <summary>The first picture takes many times as long as any other.</summary>
    static void ReadAPicture(Assets assets) => assets.Sprites.Find("icon")?.Rasterise(1, 1).Dispose();

    /// <summary>Code is slow the first time that it runs, so a throwaway game goes through its first frame before the real one.</summary>
    static void Rehearse(Assets assets)
    {
        var world = RukomoGame.Launch(WindowlessPlatform.Create(assets, new MemoryFolder()), log: _ => { });
        world.Step(0);
        world.Display.CapturePng(longestSide: 32);
    }
}
