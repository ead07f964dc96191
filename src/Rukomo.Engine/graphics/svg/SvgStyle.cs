/*
 * Carries fill and stroke settings down the element tree and paints outlines with them. Within
 * makes a new record for each element, so siblings do not affect one another. Paint fills first
 * and then strokes on top with the same SKPaint, which is why the pen is set only between the two.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Rukomo.Engine;

/// <summary>How an SVG element is filled and stroked. What it does not say itself it has from its parent.</summary>
sealed record SvgStyle
{
    const string Nothing = "none";

    string Fill { get; init; } = "black";
    float FillOpacity { get; init; } = 1;
    string Stroke { get; init; } = Nothing;
    float StrokeOpacity { get; init; } = 1;
    float Width { get; init; } = 1;
    string? Cap { get; init; }
    string? Join { get; init; }
    string? Dashes { get; init; }

    /// <summary>
    /// An element's plain opacity is not inherited, so it is absent here; PlainSvg.Draw applies it
    /// to the whole element.
    /// </summary>
    public SvgStyle Within(XElement element) => new()
    {
        Fill = element.Text("fill") ?? Fill,
        FillOpacity = element.Number("fill-opacity", FillOpacity),
        Stroke = element.Text("stroke") ?? Stroke,
        StrokeOpacity = element.Number("stroke-opacity", StrokeOpacity),
        Width = element.Number("stroke-width", Width),
        Cap = element.Text("stroke-linecap") ?? Cap,
        Join = element.Text("stroke-linejoin") ?? Join,
        Dashes = element.Text("stroke-dasharray") ?? Dashes,
    };

    /// <param name="find">Looks up the gradient that a fill or a stroke refers to.</param>
    public void Paint(SKCanvas canvas, SKPath outline, Func<string, XElement> find)
    {
        using var paint = new SKPaint { IsAntialias = true };
        if (Fill != Nothing)
            DrawWith(Fill, FillOpacity);
        // Skia draws a stroke of zero width as a hairline, where SVG draws none.
        if (Stroke == Nothing || Width <= 0)
            return;
        SetPen(paint);
        DrawWith(Stroke, StrokeOpacity);

        void DrawWith(string ink, float opacity)
        {
            // The tight bounds follow the curve itself, not its control points, and leave out the
            // stroke's width.
            using var gradient = ink.StartsWith("url(", StringComparison.Ordinal) ? SvgGradient.Shader(find(ink), outline.TightBounds) : null;
            // Setting this for plain colours too clears the gradient that a fill may have left
            // before the stroke.
            paint.Shader = gradient;
            // With a shader only the paint's alpha counts, so black at the given opacity fades the
            // gradient without darkening it.
            paint.Color = (gradient is null ? SvgAttributes.ParseColor(ink) : Color.Black).WithAlpha(opacity).ToSkia();
            canvas.DrawPath(outline, paint);
        }
    }

    void SetPen(SKPaint paint)
    {
        paint.IsStroke = true;
        paint.StrokeWidth = Width;
        // A missing or unknown cap or join falls to butt and miter, SVG's own defaults.
        paint.StrokeCap = Cap switch { "round" => SKStrokeCap.Round, "square" => SKStrokeCap.Square, _ => SKStrokeCap.Butt };
        paint.StrokeJoin = Join switch { "round" => SKStrokeJoin.Round, "bevel" => SKStrokeJoin.Bevel, _ => SKStrokeJoin.Miter };
        if (Dashes is null or Nothing)
            return;

        // Skia wants dashes and gaps in pairs.
        var lengths = SvgAttributes.ParseNumbers(Dashes);
        // Doubling gives an even count and keeps SVG's pattern: "4 2 1" becomes 4 2 1 4 2 1, and
        // an even list merely repeats.
        using var dashing = SKPathEffect.CreateDash([.. lengths, .. lengths], 0);
        paint.PathEffect = dashing;
    }
}
