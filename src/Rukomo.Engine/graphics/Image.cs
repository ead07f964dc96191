namespace Rukomo.Engine;

/// <summary>Shows a picture stretched over its object's box; a nine-slice picture keeps its corners.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;
    public FillMode Fill { get; set; }

    /// <summary>How much of the picture <see cref="Fill"/> reveals, held between 0 and 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Adds its light to what is beneath instead of covering it.</summary>
    public bool Glows { get; set; }

    /// <summary>Fills the picture's shape with the colour, so that nothing within it shows.</summary>
    public bool IsSilhouette { get; set; }

    /// <summary>When set, the picture repeats up the box at its own proportions, shifted by this many pictures.</summary>
    public float? TileOffset { get; set; }

    /// <summary>Gives the object the picture's own size.</summary>
    public void UseNativeSize() => Object.Size = Sprite?.Size ?? Object.Size;

    internal override void Draw(Painter painter, Matrix3x2 toPixels, Color color) =>
        Draw(painter, toPixels, color, IsSilhouette ? Ink.Flat : Glows ? Ink.Glow : Ink.Tint);

    internal override void DrawSilhouette(Painter painter, Matrix3x2 toPixels, Color color) => Draw(painter, toPixels, color, Ink.Flat);

    void Draw(Painter painter, Matrix3x2 toPixels, Color color, Ink ink)
    {
        if (Sprite is null || (Fill != FillMode.Whole && FillAmount == 0))
            return;
        var box = Object.Box;
        using var _ = painter.Remember();
        if (Fill == FillMode.FromLeft)
            painter.Clip(box with { Size = box.Size * new Vector2(FillAmount, 1) }, toPixels);
        else if (Fill != FillMode.Whole && FillAmount < 1)
            painter.ClipToSector(box, Fill == FillMode.Clockwise ? -FillAmount : FillAmount, toPixels);

        if (TileOffset is not { } offset)
        {
            painter.DrawSprite(Sprite, box, toPixels, color, ink);
            return;
        }
        painter.Clip(box, toPixels);
        var step = Sprite.Size.Y * box.Size.X / Sprite.Size.X;
        for (var y = box.Min.Y - ((offset - MathF.Floor(offset)) * step); y < box.Max.Y; y += step)
            painter.DrawSprite(Sprite, new(box.Min.X, y, box.Size.X, step + 1), toPixels, color, ink);
    }
}
