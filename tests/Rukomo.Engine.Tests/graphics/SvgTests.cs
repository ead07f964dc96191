/*
 * Checks that SvgPicture draws the same teal square from markup in several styles: polygons, style
 * attributes, colour names, percentages and matrices.
 */
using SkiaSharp;

namespace Rukomo.Engine.Tests;

public sealed class SvgTests
{
    [Theory]
    [InlineData("""<polygon points="0,0 10,0 10,10 0,10" fill="#008080"/>""")]
    [InlineData("""<rect width="10" height="10" style="fill:#008080"/>""")]
    [InlineData("""<rect width="10" height="10" fill="teal"/>""")]
    [InlineData("""<rect width="90%" height="10" fill="#008080"/>""")]
    [InlineData("""<rect width="2" height="2" fill="#008080" transform="matrix(5 0 0 5 0 0)"/>""")]
    public void A_picture_that_is_not_plain_svg_is_drawn_all_the_same(string shape)
    {
        using var bitmap = new SKBitmap(10, 10);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        SvgPicture.Draw(canvas, "teal", $"""<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10">{shape}</svg>""", Bench.Fonts);
        // The bitmap starts transparent, so a skipped shape fails here. The matrix case must scale
        // its 2 by 2 square by 5 to reach this pixel.
        Assert.Equal(SKColors.Teal, bitmap.GetPixel(5, 5));
    }
}
