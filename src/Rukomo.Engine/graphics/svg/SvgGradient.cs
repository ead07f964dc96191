/*
 * Builds the Skia shader for a gradient element, with colours and offsets from its child stops and
 * its placing from gradientUnits.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Rukomo.Engine;

/// <summary>SVG's linear and radial gradients.</summary>
static class SvgGradient
{
    const SKShaderTileMode Clamp = SKShaderTileMode.Clamp;

    /// <param name="shape">The bounds of the shape being painted, which a gradient is stretched over unless it says otherwise.</param>
    public static SKShader Shader(XElement gradient, SKRect shape)
    {
        // A gradient may borrow another's stops by reference, which is not followed here, so the
        // picture is declined.
        if (!gradient.HasElements)
            throw new NotSupportedException("The gradient has no stops of its own.");
        SKColor[] colors = [.. gradient.Elements().Select(ColorOf)];
        float[] offsets = [.. gradient.Elements().Select(stop => stop.Number("offset"))];
        // By default coordinates are fractions of the shape's bounds: with a left edge of 10 and a
        // width of 40, 0.5 falls at 30. In user space they are taken as they stand.
        var placing = gradient.Text("gradientUnits") == "userSpaceOnUse"
            ? SKMatrix.Identity
            : SKMatrix.CreateScaleTranslation(shape.Width, shape.Height, shape.Left, shape.Top);

        return gradient.Name.LocalName == "radialGradient"
            ? SKShader.CreateRadialGradient(Point("cx", 0.5f, "cy", 0.5f), gradient.Number("r", 0.5f), colors, offsets, Clamp, placing)
            : SKShader.CreateLinearGradient(Point("x1", 0, "y1", 0), Point("x2", 1, "y2", 0), colors, offsets, Clamp, placing);

        SKPoint Point(string x, float usualX, string y, float usualY) => new(gradient.Number(x, usualX), gradient.Number(y, usualY));
    }

    static SKColor ColorOf(XElement stop) =>
        SvgAttributes.ParseColor(stop.Text("stop-color") ?? "black").WithAlpha(stop.Number("stop-opacity", 1)).ToSkia();
}
