using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Rukomo.Engine;

/// <summary>
/// Reads SVG text. Two things are ours: data-slice on the root marks a nine-slice picture, and a
/// text element with a data-box is lettered by our own text layout, so that it wraps and shrinks in any language.
/// </summary>
static class SvgPicture
{
    const float SmallestLettering = 9;

    public static (Vector2 Size, Slice? Slice) Measure(string path, string svg)
    {
        var root = XElement.Parse(svg);
        if (root.Numbers("width") is not [var width] || root.Numbers("height") is not [var height])
            throw new ContentException(path, "the picture has no width or height");
        return (new(width, height), root.Numbers("data-slice") is [var l, var t, var r, var b] ? new Slice(l, t, r, b) : null);
    }

    public static void Draw(SKCanvas canvas, string path, string svg, FontSet fonts)
    {
        var root = XElement.Parse(svg);
        var lettering = root.Elements().Where(element => element.Name.LocalName == "text" && element.Text("data-box") is not null).ToList();
        lettering.Remove();

        using var plain = PlainSvg.Record(root);
        if (plain is null)
            DrawWithLibrary(canvas, path, root.ToString());
        else
            canvas.DrawPicture(plain);
        foreach (var words in lettering)
            Letter(canvas, words, fonts);
    }

    /// <summary>Draws any SVG. Merely loading the library takes half a second, so it is kept for pictures that need it.</summary>
    static void DrawWithLibrary(SKCanvas canvas, string path, string svg)
    {
        using var document = new SKSvg();
        canvas.DrawPicture(document.FromSvg(svg) ?? throw new ContentException(path, "the picture is not valid SVG"));
    }

    static void Letter(SKCanvas canvas, XElement element, FontSet fonts)
    {
        var box = element.Numbers("data-box");
        var language = element.Text("lang") ?? "en";
        var request = new TextRequest(element.Value, language, new(box[2], box[3]), element.Number("font-size"), SmallestLettering);
        using var block = new TextBlock(request with { Bold = true }, fonts);
        canvas.Save();
        canvas.Translate(box[0], box[1]);
        canvas.RotateDegrees(element.Number("data-rotate"), box[2] / 2, box[3] / 2);
        if (Color.Parse(element.Text("stroke")) is { } outline)
            block.DrawOutline(canvas, outline, element.Number("stroke-width") / 2);
        block.Draw(canvas, Color.Parse(element.Text("fill")) ?? Color.Black);
        canvas.Restore();
    }
}
