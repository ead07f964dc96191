/*
 * Records a tree of SVG elements as a Skia picture, or declines the whole of it. The constructor
 * checks the names of elements and attributes and indexes the ids before anything is drawn. Draw
 * then walks the tree, deriving each element's style from the one handed down, and DrawContent
 * tells shapes, use and groups apart. Whatever is not known throws NotSupportedException or
 * FormatException from any depth, and Record turns both into null, on which SvgPicture.Draw falls
 * back to the full library.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Rukomo.Engine;

/// <summary>
/// Draws the plain SVG that the pictures are written in: shapes, groups, transforms, gradients, clip paths and use.
/// It is quick enough to be used in the middle of a frame, which the full SVG library is not.
/// </summary>
public sealed class PlainSvg
{
    /// <summary>
    /// Wide enough for content that lies left of or above the origin; the tree of bounds tells the
    /// true reach.
    /// </summary>
    static readonly SKRect Everywhere = new(-1e5f, -1e5f, 1e5f, 1e5f);
    static readonly HashSet<string> KnownElements =
        ["svg", "g", "use", "path", "rect", "circle", "ellipse", "defs", "clipPath", "linearGradient", "radialGradient", "stop"];

    /// <summary>
    /// An attribute missing from this list, such as style, makes Record decline the picture instead
    /// of drawing it wrongly. Add a name only along with code that honours it.
    /// </summary>
    static readonly HashSet<string> KnownAttributes =
    [
        "xmlns", "viewBox", "id", "href", "transform", "opacity", "clip-path", "d", "x", "y", "width", "height", "cx", "cy", "r", "rx", "ry",
        "fill", "fill-opacity", "stroke", "stroke-opacity", "stroke-width", "stroke-linecap", "stroke-linejoin", "stroke-dasharray",
        "gradientUnits", "x1", "y1", "x2", "y2", "offset", "stop-color", "stop-opacity",
    ];

    readonly Dictionary<string, XElement> named = [];

    PlainSvg(XElement root)
    {
        foreach (var element in root.DescendantsAndSelf())
        {
            if (!IsPlain(element))
                throw new NotSupportedException($"<{element.Name.LocalName}> is not plain SVG.");
            // The first element with an id keeps it.
            if (element.Text("id") is { } id)
                named.TryAdd(id, element);
        }
        // Nothing here scales a view box to the picture, so a picture of 64 by 32 must have "0 0
        // 64 32" or no view box.
        if (root.Numbers("viewBox") is { Length: > 0 } view && !view.SequenceEqual([0, 0, root.Number("width"), root.Number("height")]))
            throw new NotSupportedException("The view box is not the picture's own size.");
    }

    /// <summary>The picture, or null if it uses more of SVG than is known here.</summary>
    public static SKPicture? Record(XElement root)
    {
        try
        {
            var svg = new PlainSvg(root);
            // Drawing goes to a recording, so a refusal halfway leaves no marks on the caller's
            // canvas.
            return Recorded(canvas => svg.Draw(canvas, root, new SvgStyle()));
        }
        catch (Exception unknown) when (unknown is NotSupportedException or FormatException)
        {
            return null;
        }
    }

    static bool IsPlain(XElement element) => KnownElements.Contains(element.Name.LocalName)
        && element.Attributes().All(one => IsKnownAttribute(one.Name.LocalName));

    static bool IsKnownAttribute(string name) => KnownAttributes.Contains(name) || name.StartsWith("data-", StringComparison.Ordinal);

    /// <summary>With its tree of bounds a picture knows how far its content reaches, which keeps a translucent layer small.</summary>
    static SKPicture Recorded(Action<SKCanvas> draw)
    {
        using var recorder = new SKPictureRecorder();
        draw(recorder.BeginRecording(Everywhere, useRTree: true));
        return recorder.EndRecording();
    }

    void Draw(SKCanvas canvas, XElement element, SvgStyle inherited)
    {
        var style = inherited.Within(element);
        canvas.Save();
        canvas.Concat(element.Transform().ToSkia());
        // The clip follows the transform because its shape is in the element's own, transformed
        // units.
        if (element.Text("clip-path") is { } clip)
            Clip(canvas, Find(clip));

        // The content is faded as one layer. Were each shape faded by itself, two overlapping at
        // 0.5 would cover 0.75 where they meet.
        if (element.Number("opacity", 1) is var opacity and < 1)
        {
            using var content = Recorded(layer => DrawContent(layer, element, style));
            using var translucent = new SKPaint { Color = Color.Black.WithAlpha(opacity).ToSkia() };
            canvas.DrawPicture(content, translucent);
        }
        else
        {
            DrawContent(canvas, element, style);
        }
        canvas.Restore();
    }

    void DrawContent(SKCanvas canvas, XElement element, SvgStyle style)
    {
        // Elements such as defs and gradients have no outline and match no branch below, so they
        // draw nothing in place and serve only through Find.
        using var outline = SvgShapes.Outline(element);
        if (outline is not null)
        {
            style.Paint(canvas, outline, Find);
        }
        else if (element.Name.LocalName == "use")
        {
            // The move needs no undoing: it ends with the Restore in Draw or with the recorded
            // layer. The element referred to inherits its style from the use, not from where it
            // was defined.
            canvas.Translate(element.Number("x"), element.Number("y"));
            Draw(canvas, Find(element.Text("href")), style);
        }
        else if (element.Name.LocalName is "svg" or "g")
        {
            foreach (var child in element.Elements())
                Draw(canvas, child, style);
        }
    }

    static void Clip(SKCanvas canvas, XElement clipPath)
    {
        // One shape without a transform can be clipped to directly; anything else is declined.
        using var outline = clipPath.Elements().ToList() is [var shape] && shape.Transform().IsIdentity ? SvgShapes.Outline(shape) : null;
        canvas.ClipPath(outline ?? throw new NotSupportedException("A clip path is more than one plain shape."), antialias: true);
    }

    /// <param name="reference">"#id" or "url(#id)".</param>
    XElement Find(string? reference) => named.GetValueOrDefault(reference?.Split('#')[^1].TrimEnd(')') ?? "")
        ?? throw new NotSupportedException($"{reference} names nothing in the picture.");
}
