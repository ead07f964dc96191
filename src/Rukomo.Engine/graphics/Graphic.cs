namespace Rukomo.Engine;

/// <summary>A component that draws something in its object's box.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <param name="color">Its own colour with the tint and opacity of its groups applied.</param>
    internal abstract void Draw(Painter painter, Matrix3x2 toPixels, Color color);

    /// <summary>Draws the graphic's shape in one flat colour.</summary>
    internal virtual void DrawSilhouette(Painter painter, Matrix3x2 toPixels, Color color) { }
}
