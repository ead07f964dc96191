/*
 * Builds a Skia path from the attributes of an SVG shape, to be filled, stroked or clipped to. The
 * caller owns the path and disposes it.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Rukomo.Engine;

/// <summary>The outlines of SVG's shapes.</summary>
static class SvgShapes
{
    /// <summary>Null for an element that is no shape.</summary>
    public static SKPath? Outline(XElement element) => element.Name.LocalName switch
    {
        "path" => SKPath.ParseSvgPathData(element.Text("d") ?? "") ?? throw new FormatException("The path's data is malformed."),
        "rect" => Rectangle(element),
        "circle" => Oval(element, element.Number("r"), element.Number("r")),
        "ellipse" => Oval(element, element.Number("rx"), element.Number("ry")),
        _ => null,
    };

    static SKPath Rectangle(XElement element)
    {
        var box = SKRect.Create(element.Number("x"), element.Number("y"), element.Number("width"), element.Number("height"));
        // A missing radius takes the other's value, and each is capped at half its side: rx of 8
        // alone on a box 40 by 10 gives 8 across and 5 down.
        var across = element.Number("rx", element.Number("ry"));
        using var builder = new SKPathBuilder();
        builder.AddRoundRect(box, MathF.Min(across, box.Width / 2), MathF.Min(element.Number("ry", across), box.Height / 2));
        return builder.Detach();
    }

    static SKPath Oval(XElement element, float across, float down)
    {
        using var builder = new SKPathBuilder();
        // Centred wants full sizes, so radii are doubled: a radius of 5 about 20 spans 15 to 25.
        builder.AddOval(Rect.Centred(2 * across, 2 * down, element.Number("cx"), element.Number("cy")).ToSkia());
        return builder.Detach();
    }
}
