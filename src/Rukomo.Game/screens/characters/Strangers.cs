namespace Rukomo.Game;

/// <summary>How every screen pictures someone whom the player has not met yet.</summary>
public static class Strangers
{
    /// <summary>A stranger is a flat grey shape, because a mere tint would read as the colour of their skin.</summary>
    public static void ShadeUnlessMet(this Image person, bool isMet)
    {
        person.Color = isMet ? Color.White : gameManager.characterGrayColor;
        person.IsSilhouette = !isMet;
    }
}
