using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace Rukomo.Engine;

/// <summary>One font file, ready to shape and to draw.</summary>
sealed class Typeface
{
    // One glyph for each character keeps typed-out text and colour tags simple.
    static readonly Feature[] NoLigatures = [Feature.Parse("-liga"), Feature.Parse("-clig")];

    readonly SKTypeface face;
    readonly Font shaper;
    readonly float unitsPerEm;
    readonly ConcurrentDictionary<float, SKFont> sizes = new();

    public Typeface(SKTypeface face)
    {
        this.face = face;
        using var blob = face.OpenStream(out var index).ToHarfBuzzBlob();
        using var shaperFace = new Face(blob, index);
        unitsPerEm = shaperFace.UnitsPerEm;
        shaper = new Font(shaperFace);
        shaper.SetFunctionsOpenType();
    }

    public bool Has(int codePoint) => shaper.TryGetNominalGlyph(codePoint, out _);

    public SKFont AtSize(float size) => sizes.GetOrAdd(size, points => new SKFont(face, points)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    });

    /// <summary>Appends the glyphs of a stretch of text, in the language's own forms; their advances are in ems.</summary>
    public void Shape(string text, int start, int length, string language, List<Glyph> glyphs)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.Language = new Language(language);
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer, NoLigatures);
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            var index = (int)infos[i].Cluster;
            glyphs.Add(new Glyph(this, (ushort)infos[i].Codepoint, positions[i].XAdvance / unitsPerEm, index, text[index]));
        }
    }
}
