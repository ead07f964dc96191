namespace Rukomo.Engine;

/// <summary>The four corners of one character, y up.</summary>
public readonly record struct GlyphQuad(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomRight, Vector2 BottomLeft)
{
    public Vector2 Centre => (TopLeft + TopRight + BottomRight + BottomLeft) / 4;

    public static GlyphQuad Of(Rect cell) => new(new(cell.Min.X, cell.Max.Y), cell.Max, new(cell.Max.X, cell.Min.Y), cell.Min);

    public GlyphQuad Transformed(Matrix3x2 matrix) => new(
        Vector2.Transform(TopLeft, matrix), Vector2.Transform(TopRight, matrix),
        Vector2.Transform(BottomRight, matrix), Vector2.Transform(BottomLeft, matrix));

    /// <summary>The transformation that takes a cell as near to these corners as straight lines allow.</summary>
    internal Matrix3x2 From(Rect cell)
    {
        var right = (TopRight + BottomRight - TopLeft - BottomLeft) / (2 * cell.Size.X);
        var up = (TopLeft + TopRight - BottomLeft - BottomRight) / (2 * cell.Size.Y);
        return Matrix3x2.CreateTranslation(-cell.Centre) * new Matrix3x2(right.X, right.Y, up.X, up.Y, Centre.X, Centre.Y);
    }
}
