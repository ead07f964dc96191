namespace Rukomo.Game;

/// <summary>Fits the design size into the window, with bars, whatever size the window takes.</summary>
public sealed class Aspect : Component
{
    public enum ALIGN { CENTER, UP, DOWN, LEFT, RIGTH }

    public float baseWidth { get; init; } = 640;
    public float baseHeight { get; init; } = 1136;
    public ALIGN screenAligh { get; init; }

    /// <summary>The part of a screen to draw in, in fractions of it, y from the bottom.</summary>
    public Rect ViewportFor(Vector2 screen)
    {
        var tallness = screen.Y / screen.X / (baseHeight / baseWidth);
        var (width, height) = tallness < 1 ? (tallness, 1f) : (1f, 1 / tallness);
        return screenAligh switch
        {
            ALIGN.CENTER => new((1 - width) / 2, (1 - height) / 2, width, height),
            ALIGN.LEFT => new(0, 0, width, 1),
            ALIGN.RIGTH => new(1 - width, 0, width, 1),
            ALIGN.UP => new(0, 1 - height, 1, height),
            _ => new(0, 0, 1, height),
        };
    }

    protected override void OnCreated()
    {
        Log.Info("width = " + App.Display.PixelSize.X);
        Log.Info("height = " + App.Display.PixelSize.Y);
        App.Display.DesignSize = new(baseWidth, baseHeight);
        App.Display.Viewport = ViewportFor;
    }
}
