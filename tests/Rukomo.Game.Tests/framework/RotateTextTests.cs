/*
 * Checks that RotateText moves a glyph's top left corner to the place its character calls for,
 * compared in whole units.
 */
namespace Rukomo.Game.Tests;

public sealed class RotateTextTests
{
    [Theory]
    [InlineData('あ', 2, -10)]
    [InlineData('ー', -10, 10)]
    [InlineData('。', -10, 2)]
    public void Characters_are_turned_spaced_and_shifted_as_the_lists_say(char character, float x, float y)
    {
        using var diner = Diner.Open();
        var corner = new RotateText().Reshape(2, character, GlyphQuad.Of(Rect.Centred(20, 20))).TopLeft;
        Assert.Equal(new(x, y), Vector2.Round(corner));
    }
}
