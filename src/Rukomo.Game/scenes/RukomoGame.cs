namespace Rukomo.Game;

/// <summary>Where a host starts the game.</summary>
public static class RukomoGame
{
    /// <summary>Opens the content and fonts that lie beside the program. Pictures are read later, as they are needed.</summary>
    public static Assets OpenAssets(string programFolder) => OpenAssets(OpenContent(programFolder), programFolder);

    public static IContent OpenContent(string programFolder) => new DiskContent(Path.Combine(programFolder, "content"));

    public static Assets OpenAssets(IContent content, string programFolder)
    {
        var fonts = new FontSet(Path.Combine(programFolder, "fonts"));
        return new Assets(content, new SpriteLibrary(fonts, new ArtFiles(content), new LetteredPictures(content), new Figures(content.Read)), fonts);
    }

    /// <summary>A world with nothing but the title's logo, for a host to show while it reads the rest.</summary>
    public static World Logo(IContent content)
    {
        var noFonts = new FontSet("");
        var assets = new Assets(content, new SpriteLibrary(noFonts, new ArtFiles(content)), noFonts);
        var world = new World(WindowlessPlatform.Create(assets, new MemoryFolder()));
        world.Display.BarColor = Palette.Night;
        Stage.Add(TitleLayout.Logo());
        return world;
    }

    /// <summary>A new run, which shows the title at its first step.</summary>
    /// <exception cref="ContentException">A table is malformed.</exception>
    public static World Launch(Platform platform, Action<LogEntry> log)
    {
        _ = Tables.Of(platform.Content);
        var world = new World(platform);
        world.Log.Unfiltered += log;
        world.Display.BarColor = Palette.Night;
        foreach (var resident in Residents.Build())
            Stage.Add(resident);
        Scenes.Define(TitleScene.Name, TitleScene.Build);
        Scenes.Define(MainScene.Name, MainScene.Build);
        Scenes.Define(HouseAdScene.Name, HouseAdScene.Build);
        Scenes.Load(TitleScene.Name);
        return world;
    }
}
