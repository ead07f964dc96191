using SkiaSharp;

namespace Rukomo.Desktop;

/// <summary>Gets the logo ready while the window opens, and puts it up before the tables and the save are read.</summary>
sealed class Splash
{
    readonly Task<World> logo = Task.Factory.StartNew(Prepare, TaskCreationOptions.LongRunning);

    /// <summary>Draws the first frame, and hands on the content that it has opened.</summary>
    public IContent Show(GameWindow window)
    {
        var world = logo.GetAwaiter().GetResult();
        world.Enter();
        world.Display.PixelSize = window.PixelSize;
        using var renderer = new Renderer();
        window.Surface.Present(renderer.Draw, verticalSync: false);
        return world.Platform.Content;
    }

    static World Prepare()
    {
        var world = RukomoGame.Logo(RukomoGame.OpenContent(AppContext.BaseDirectory));

        // The first picture takes many times as long as any other, so that time is spent here.
        using var renderer = new Renderer();
        using var scrap = SKSurface.Create(new SKImageInfo(32, 32));
        world.Display.PixelSize = new(32);
        renderer.Draw(scrap.Canvas);
        return world;
    }
}
