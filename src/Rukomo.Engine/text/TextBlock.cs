/*
 * Lays a text out once, in the constructor, and then draws it as often as asked. The constructor
 * strips tags, shapes glyphs, breaks lines at falling font sizes until they fit, and fixes each
 * glyph's place; drawing only reads those places. Without an effect, glyphs are drawn in cached
 * runs, which Dispose frees; with one, each glyph is drawn under its own matrix.
 */
using SkiaSharp;

namespace Rukomo.Engine;

/// <summary>A text wrapped and shrunk into a box, ready to draw with y down from the box's top left.</summary>
sealed class TextBlock : IDisposable
{
    const float LineHeight = 1.3f;

    /// <summary>From the middle of a line down to its baseline, in ems.</summary>
    const float BaselineDrop = 0.37f;
    const float ItalicSlant = -0.2f;
    const float Tolerance = 0.5f;

    readonly List<Placed> placed = [];
    readonly bool italic;
    List<(SKTextBlob Blob, Color? Color)>? runs;

    public TextBlock(TextRequest request, FontSet fonts)
    {
        var (text, colors) = request.RichText ? ColorTags.Strip(request.Text) : (request.Text, null);
        // Advances are in ems, so one shaping serves all sizes: the loop divides the box's width
        // by the font size instead.
        var glyphs = fonts.Shape(text, request.Language, request.Bold);
        italic = request.Italic;
        // One too many, because the loop takes 1 off before its first try. A size of 24 with a
        // smallest of 20 tries 24, 23, 22, 21 and 20, then stays at 20 even if that overflows.
        FontSize = request.Size + 1;
        do
        {
            FontSize--;
            (Lines, var cutAWord) = LineBreaker.Break(glyphs, request.Box.X > 0 ? (request.Box.X + Tolerance) / FontSize : float.MaxValue);
            var height = Lines.Count == 0 ? 0 : FontSize * LineHeight * (1 + ((Lines.Count - 1) * request.LineSpacing));
            Size = new(Lines.Select(line => line.Width * FontSize).DefaultIfEmpty().Max(), height);

            // The air above the first line and below the last may hang out of the box.
            Overflows = cutAWord || (request.Box.Y > 0 && height - ((LineHeight - 1) * FontSize) > request.Box.Y + Tolerance);
        }
        while (Overflows && FontSize - 1 >= request.SmallestSize);
        Place(request, glyphs, colors);
    }

    public List<LineBreaker.Line> Lines { get; }
    public float FontSize { get; }
    public Vector2 Size { get; }
    public bool Overflows { get; }

    /// <summary>When set, each glyph is drawn by itself where the effect puts it.</summary>
    public IGlyphEffect? Effect { get; set; }

    public void Draw(SKCanvas canvas, Color color, bool useTagColors = true)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // A tag's colour takes over the text's alpha, so tagged words fade with the rest.
        Draw(canvas, paint, tagged => (useTagColors ? tagged?.WithAlpha(color.A) : null) ?? color);
    }

    public void DrawOutline(SKCanvas canvas, Color color, float width)
    {
        // A stroke lies half inside the glyph's edge, so twice the width leaves the wanted width
        // outside.
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2 * width, StrokeJoin = SKStrokeJoin.Round };
        Draw(canvas, paint, _ => color);
    }

    public void Dispose() => runs?.ForEach(run => run.Blob.Dispose());

    void Place(TextRequest request, List<Glyph> glyphs, List<Color?>? colors)
    {
        // Alignment is 0, 0.5 or 1 and shares out the spare height. The first baseline lies 0.65 +
        // 0.37 = 1.02 ems below the text's top.
        var baseline = ((request.Box.Y - Size.Y) * request.Alignment.Y) + (FontSize * ((LineHeight / 2) + BaselineDrop));
        foreach (var line in Lines)
        {
            var x = (request.Box.X - (line.Width * FontSize)) * request.Alignment.X;
            // Hidden characters are cut only after wrapping and alignment, so the visible ones
            // stay put as more appear.
            for (var i = line.Start; i < line.End && glyphs[i].Index < request.VisibleCharacters; i++)
            {
                placed.Add(new(glyphs[i], new(x, baseline), colors?[glyphs[i].Index]));
                x += glyphs[i].Advance * FontSize;
            }
            baseline += FontSize * LineHeight * request.LineSpacing;
        }
    }

    void Draw(SKCanvas canvas, SKPaint paint, Func<Color?, Color> colorOf)
    {
        canvas.Save();
        if (italic)
            canvas.Skew(ItalicSlant, 0);
        if (Effect is null)
        {
            // Colours are applied at drawing, so the same blobs serve outline and text.
            runs ??= [.. placed.GroupBy(one => (one.Glyph.Typeface, one.Color)).Select(run => (Blob([.. run]), run.Key.Color))];
            foreach (var (blob, color) in runs)
            {
                paint.Color = colorOf(color).ToSkia();
                canvas.DrawText(blob, 0, 0, paint);
            }
        }
        else
        {
            placed.ForEach(one => DrawAlone(canvas, one, Effect, paint, colorOf(one.Color)));
        }
        canvas.Restore();
    }

    void DrawAlone(SKCanvas canvas, Placed one, IGlyphEffect effect, SKPaint paint, Color color)
    {
        // At least 1, since the cell's width is a divisor in GlyphQuad.From and a glyph may have
        // no advance.
        var width = MathF.Max(one.Glyph.Advance * FontSize, 1);
        // Effects work with y up, hence the negated baseline.
        var cell = Rect.Centred(width, FontSize, one.Origin.X + (width / 2), (BaselineDrop * FontSize) - one.Origin.Y);
        var flip = Matrix3x2.CreateScale(1, -1);
        using var blob = Blob([one]);
        paint.Color = color.ToSkia();
        canvas.Save();
        // The leftmost matrix applies first: y is flipped up, the cell is taken to its reshaped
        // corners, and y is flipped down again for the canvas.
        canvas.Concat((flip * effect.Reshape(one.Glyph.Index, one.Glyph.Character, GlyphQuad.Of(cell)).From(cell) * flip).ToSkia());
        canvas.DrawText(blob, 0, 0, paint);
        canvas.Restore();
    }

    SKTextBlob Blob(Placed[] run)
    {
        using var builder = new SKTextBlobBuilder();
        // The first glyph's typeface serves the whole run, so callers pass glyphs of one typeface
        // only.
        builder.AddPositionedRun([.. run.Select(one => one.Glyph.Id)], run[0].Glyph.Typeface.AtSize(FontSize), [.. run.Select(one => one.Origin)]);
        return builder.Build()!;
    }

    readonly record struct Placed(Glyph Glyph, SKPoint Origin, Color? Color);
}
