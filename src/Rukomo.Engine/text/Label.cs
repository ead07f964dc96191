namespace Rukomo.Engine;

/// <summary>Shows a text wrapped into its object's box, shrinking it if need be. A side of the box that is 0 is unlimited.</summary>
public sealed class Label(string text = "") : Graphic
{
    TextRequest laidOut;
    TextBlock? block;

    public string Text { get; set; } = text;
    public float FontSize { get; set; } = 24;

    /// <summary>A text that does not fit shrinks, but no further than this.</summary>
    public float SmallestFontSize { get; set; } = 20;
    public FontStyle Style { get; set; }
    public float LineSpacing { get; set; } = 1;
    public Align Horizontal { get; set; } = Align.Middle;
    public Align Vertical { get; set; } = Align.Middle;

    /// <summary>Whether colour tags are read.</summary>
    public bool RichText { get; set; } = true;
    public float OutlineWidth { get; set; }

    /// <summary>The outline fades with the text.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>A language tag for a text that is not in the display's language.</summary>
    public string? Language { get; set; }

    /// <summary>Shows only so many characters, each where it will stand in the whole text: for typing a text out.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The size that the text takes at its own font size when wrapped to the box's width.</summary>
    public Vector2 PreferredSize => Measure(Object.Width);

    /// <summary>The text does not fit its box even at the smallest size.</summary>
    public bool Overflows => Block.Overflows;

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Block.FontSize;

    TextRequest Request => new(Text, Language ?? App.Display.Language, Object.Size, FontSize, SmallestFontSize)
    {
        Bold = Style.HasFlag(FontStyle.Bold),
        Italic = Style.HasFlag(FontStyle.Italic),
        RichText = RichText,
        LineSpacing = LineSpacing,
        Alignment = new Vector2((int)Horizontal, (int)Vertical) / 2,
        VisibleCharacters = VisibleCharacters,
    };

    TextBlock Block
    {
        get
        {
            var request = Request;
            if (block is null || request != laidOut)
            {
                block?.Dispose();
                (block, laidOut) = (new TextBlock(request, App.Platform.Assets.Fonts), request);
            }
            return block;
        }
    }

    /// <summary>The size that the text takes at its own font size when wrapped to a width.</summary>
    public Vector2 Measure(float width)
    {
        using var measured = new TextBlock(Request with { Box = new(width, 0), SmallestSize = FontSize }, App.Platform.Assets.Fonts);
        return Vector2.Round(measured.Size, MidpointRounding.ToPositiveInfinity);
    }

    protected override void OnDestroyed()
    {
        block?.Dispose();
        block = null;
    }

    internal override void Draw(Painter painter, Matrix3x2 toPixels, Color color)
    {
        if (Prepare(painter, toPixels) is not { } canvas)
            return;
        if (OutlineWidth > 0)
            Block.DrawOutline(canvas, OutlineColor.WithAlpha(OutlineColor.A * color.A * color.A), OutlineWidth);
        Block.Draw(canvas, color);
    }

    internal override void DrawSilhouette(Painter painter, Matrix3x2 toPixels, Color color)
    {
        if (Prepare(painter, toPixels) is { } canvas)
            Block.Draw(canvas, color, useTagColors: false);
    }

    SkiaSharp.SKCanvas? Prepare(Painter painter, Matrix3x2 toPixels)
    {
        var box = Object.Box;
        if (Text.Length == 0 || (box.Size is { X: > 0, Y: > 0 } && !painter.Shows(box, toPixels)))
            return null;
        Block.Effect = Object.TryGet<IGlyphEffect>() is { } effect and Component { IsRunning: true } ? effect : null;
        return painter.Upright(new(box.Min.X, box.Max.Y), toPixels);
    }
}
