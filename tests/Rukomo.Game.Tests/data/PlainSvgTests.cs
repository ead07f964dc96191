/*
 * Draws the shipped art and figures both through PlainSvg and through the SVG library and compares
 * the results. The test parses each picture, gives the same element to both readers, and lets
 * ShareUnlike turn both drawings into bytes with Pixels. Pictures run in parallel, so complaints
 * gather in a concurrent bag and are reported together at the end, sorted.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Rukomo.Game.Tests;

public sealed class PlainSvgTests
{
    [Fact]
    public void The_quick_reader_draws_every_shipped_picture_as_the_full_library_does()
    {
        var content = Diner.ShippedAssets.Content;
        IPictureSource[] sources = [new ArtFiles(content), new Figures(content.Read)];
        ConcurrentBag<string> faults = [];
        Parallel.ForEach(sources.SelectMany(source => source.Paths.Select(path => (path, source))), picture =>
        {
            var root = XElement.Parse(picture.source.Svg(picture.path)!);
            // Only direct children of the root are dropped, and before either reader sees the
            // root, so neither draws them.
            root.Elements().Where(element => element.Name.LocalName == "text").Remove();
            using var plain = PlainSvg.Record(root);
            if (plain is null)
                faults.Add($"{picture.path} is not plain SVG, and would hold up a frame");
            else if (ShareUnlike(root, plain) is var share and > 0.002)
                faults.Add($"{picture.path} differs by {share:P2}");
        });
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    }

    /// <summary>How much of a drawing is unlike the library's by more than the smoothing of an edge.</summary>
    static double ShareUnlike(XElement root, SKPicture picture)
    {
        using var library = new SKSvg();
        var expected = Pixels(root, library.FromSvg(root.ToString())!);
        var drawn = Pixels(root, picture);
        // The share is of bytes, not pixels: at four bytes a pixel a 100 by 100 picture has
        // 40,000, so more than 80 unlike ones exceed the 0.002 allowed.
        return (double)Enumerable.Range(0, drawn.Length).Count(i => Math.Abs(drawn[i] - expected[i]) > 24) / drawn.Length;
    }

    static byte[] Pixels(XElement root, SKPicture picture)
    {
        using var bitmap = new SKBitmap((int)(float)root.Attribute("width")!, (int)(float)root.Attribute("height")!);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }
}
