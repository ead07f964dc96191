/*
 * Measures SVG text with regular expressions and records it as a Skia picture. Record has the SVG
 * library draw the text with the boxed lettering cut out, then letters those elements itself, so
 * lettering lies above the shapes wherever it stood in the source.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Rukomo.Engine;

/// <summary>
/// Reads SVG text. Two things are ours: data-slice on the root marks a nine-slice picture, and a
/// text element with a data-box is lettered by our own text layout, so that it wraps and shrinks in any language.
/// </summary>
static partial class SvgPicture
{
    const float SmallestLettering = 9;

    public static (Vector2 Size, Slice? Slice) Measure(string path, string svg)
    {
        // Only the root tag is searched, so a child's width is not taken for the picture's. With
        // no root tag there are no attributes, and the check below throws.
        var attributes = Attribute().Matches(RootTag().Match(svg).Value).ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value);
        if (Numbers(attributes.GetValueOrDefault("width")) is not [var width] || Numbers(attributes.GetValueOrDefault("height")) is not [var height])
            throw new ContentException(path, "the picture has no width or height");
        // Exactly four numbers make a slice, in the order left, top, right, bottom; any other
        // count means none.
        return (new(width, height), Numbers(attributes.GetValueOrDefault("data-slice")) is [var l, var t, var r, var b] ? new Slice(l, t, r, b) : null);
    }

    public static SKPicture Record(string path, string svg, FontSet fonts)
    {
        var size = Measure(path, svg).Size;
        using var document = new SKSvg();
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(size.X, size.Y));
        canvas.DrawPicture(document.FromSvg(Lettering().Replace(svg, "")) ?? throw new ContentException(path, "the picture is not valid SVG"));
        foreach (Match words in Lettering().Matches(svg))
            Letter(canvas, XElement.Parse(words.Value), fonts);
        return recorder.EndRecording();
    }

    static void Letter(SKCanvas canvas, XElement element, FontSet fonts)
    {
        string? Read(string name) => element.Attribute(name)?.Value;
        float Number(string name) => Numbers(Read(name)).FirstOrDefault();

        var box = Numbers(Read("data-box"));
        // The box is x, y, width and height: "10 20 200 40" is lettered 200 wide and 40 high with
        // its corner at (10, 20), and turned about its middle.
        var request = new TextRequest(element.Value, Read("lang") ?? "en", new(box[2], box[3]), Number("font-size"), SmallestLettering) { Bold = true };
        using var block = new TextBlock(request, fonts);
        canvas.Save();
        canvas.Translate(box[0], box[1]);
        canvas.RotateDegrees(Number("data-rotate"), box[2] / 2, box[3] / 2);
        // The outline goes first so that the fill lies over it. An SVG stroke straddles the edge,
        // so a width of 6 reaches 3 outwards.
        if (Color.Parse(Read("stroke")) is { } outline)
            block.DrawOutline(canvas, outline, Number("stroke-width") / 2);
        block.Draw(canvas, Color.Parse(Read("fill")) ?? Color.Black);
        canvas.Restore();
    }

    /// <summary>
    /// Null or blank text gives an empty array; a number with a unit, such as "10px", throws.
    /// </summary>
    static float[] Numbers(string? text) =>
        [.. (text ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag();

    [GeneratedRegex("([\\w:-]+)=\"([^\"]*)\"")]
    private static partial Regex Attribute();

    /// <summary>
    /// An element with other elements inside it does not match, and is left to the SVG library.
    /// </summary>
    [GeneratedRegex("<text [^>]*data-box[^>]*(/>|>[^<]*</text>)")]
    private static partial Regex Lettering();
}
