namespace Rukomo.Engine;

/// <summary>Everything that decides how a text is laid out. A side of the box that is 0 is unlimited.</summary>
readonly record struct TextRequest(string Text, string Language, Vector2 Box, float Size, float SmallestSize)
{
    public bool Bold { get; init; }
    public bool Italic { get; init; }
    public bool RichText { get; init; }
    public float LineSpacing { get; init; } = 1;
    public Vector2 Alignment { get; init; } = new(0.5f);
    public int VisibleCharacters { get; init; } = int.MaxValue;
}
