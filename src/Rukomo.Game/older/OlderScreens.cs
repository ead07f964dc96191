namespace Rukomo.Game;

/// <summary>The screens that later ones have replaced. Only a development build has them, and opens them from the debug canvas.</summary>
public static class OlderScreens
{
    /// <summary>What the diner's scene needs for them.</summary>
    public static SceneObject[] Objects() => [];

    public static IReadOnlyList<(string Label, Action Open)> Openers => [];
}
