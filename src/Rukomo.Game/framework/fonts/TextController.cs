/*
 * Shifts the four corners of each glyph by random offsets, and draws new ones about every quarter
 * second while the label is fully opaque. Shake stores one entry per character, and Reshape looks
 * them up by glyph index.
 */
namespace Rukomo.Game;

/// <summary>Makes a fully opaque text tremble.</summary>
public sealed class TextController : Component, IGlyphEffect
{
    const float SecondsPerShape = 0.25f;
    const float RadiusSpread = 6.5f;

    readonly List<GlyphQuad> offsets = [];
    float time;

    public float radius { get; init; } = 1.5f;

    bool IsOpaque => Object.Get<Label>().Alpha >= 1;

    public GlyphQuad Reshape(int index, char character, GlyphQuad quad)
    {
        // Text that has grown since the last Shake has glyphs without offsets, which stay still
        // until the next one.
        if (!IsOpaque || index >= offsets.Count)
            return quad;
        var by = offsets[index];
        return new(quad.TopLeft + by.TopLeft, quad.TopRight + by.TopRight, quad.BottomRight + by.BottomRight, quad.BottomLeft + by.BottomLeft);
    }

    protected override void OnStart() => Shake();

    protected override void OnFrame()
    {
        if (IsOpaque && (time += Frame.Delta) > SecondsPerShape)
            Shake();
    }

    void Shake()
    {
        time = 0;
        offsets.Clear();
        offsets.AddRange(Object.Get<Label>().Text.Select(_ => new GlyphQuad(Offset(), Offset(), Offset(), Offset())));
    }

    Vector2 Offset()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Dice.Decor.Below(0, 360)));
        return new Vector2(cos, sin) * (radius + Dice.Decor.Between(0, RadiusSpread));
    }
}
