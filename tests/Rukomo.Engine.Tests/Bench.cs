/*
 * Builds a world without a window for a test, drives it frame by frame and reads back what it
 * draws. The constructor joins World to in-memory storage and to the pictures that Svg serves, and
 * copies the text of each logged fault into Faults. Point and Tap feed the pointer and then step,
 * so the input has had its frame before they return. Dispose fails the test if Faults still holds
 * anything, so a test that provokes a fault must clear the list first.
 */
using SkiaSharp;

namespace Rukomo.Engine.Tests;

/// <summary>An empty world to build on, which fails its test if anything logs an error that the test did not take.</summary>
sealed class Bench : IDisposable, IPictureSource
{
    public static readonly FontSet Fonts = new(Path.Combine(AppContext.BaseDirectory, "fonts"));

    public Bench()
    {
        var assets = new Assets(new DiskContent("none"), new SpriteLibrary(Fonts, this), Fonts);
        World = new World(WindowlessPlatform.Create(assets, new MemoryFolder()));
        World.Log.Unfiltered += entry => Faults.AddRange(entry.IsFault ? [entry.Text] : []);
    }

    public World World { get; }
    public List<string> Faults { get; } = [];
    public IEnumerable<string> Paths => ["white", "framed"];

    /// <summary>
    /// In the framed picture the slice lines lie 12 in, 2 past the red edge of 10, so some white
    /// stays unstretched beside the red.
    /// </summary>
    public string Svg(string path) => path == "white"
        ? """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><rect width="10" height="10" fill="#FFFFFF"/></svg>"""
        : """
          <svg xmlns="http://www.w3.org/2000/svg" width="30" height="30" data-slice="12 12 12 12">
          <rect width="30" height="30" fill="#FF0000"/><rect x="10" y="10" width="10" height="10" fill="#FFFFFF"/></svg>
          """;

    /// <summary>
    /// An eighth of a second is exact in binary, so frames add up without rounding.
    /// </summary>
    public void Step(int frames = 1, float seconds = 0.125f)
    {
        for (; frames > 0; frames--)
            World.Step(seconds);
    }

    /// <summary>
    /// A null button state leaves the button as it was, so a move after a press is a drag.
    /// </summary>
    public void Point(float x, float y, bool? down = null)
    {
        World.Input.Move(World.Display.ToPixel(new(x, y)));
        if (down is { } state)
            World.Input.SetButton(state);
        Step();
    }

    public void Tap(float x, float y)
    {
        Point(x, y, down: true);
        Point(x, y, down: false);
    }

    /// <summary>The drawn colours at points of the screen.</summary>
    public SKColor[] Look(params (float X, float Y)[] points)
    {
        using var frame = SKBitmap.Decode(World.Display.CapturePng());
        return [.. points.Select(point => World.Display.ToPixel(new(point.X, point.Y))).Select(pixel => frame.GetPixel((int)pixel.X, (int)pixel.Y))];
    }

    public void Dispose() => Assert.Empty(Faults);
}
