namespace Rukomo.Game;

/// <summary>Turns each character of a label a quarter to the left, so that the label, turned to the right, reads downwards.</summary>
public sealed class RotateText : Component, IGlyphEffect
{
    /// <summary>Each character stands so many steps of the line spacing further on than the one before.</summary>
    const int StepsPerCharacter = 6;

    public GlyphQuad Reshape(int index, char character, GlyphQuad quad)
    {
        var rules = Stage.First<gameManager>();
        if (rules?.NonRotatableCharacters.Contains(character) != true)
        {
            var advance = (rules?.lineSpacing ?? 1) * StepsPerCharacter * index;
            quad = quad.Transformed(Matrix3x2.CreateRotation(MathF.PI / 2, quad.Centre) * Matrix3x2.CreateTranslation(advance, 0));
        }
        return rules is null ? quad : quad.Transformed(Matrix3x2.CreateTranslation(Shift(rules, character)));
    }

    static Vector2 Shift(gameManager rules, char character)
    {
        var place = rules.ShiftCharacters.IndexOf(character);
        var isListed = place >= 0 && place < rules.ShiftXPixels.Length && place < rules.ShiftYPixels.Length;
        return isListed ? new(rules.ShiftXPixels[place], rules.ShiftYPixels[place]) : Vector2.Zero;
    }
}
