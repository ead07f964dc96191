namespace Rukomo.Game;

/// <summary>The title.</summary>
public static class TitleScene
{
    public const string Name = "top";

    public static SceneObject[] Build() =>
    [
        new("SoundManager") { new SoundManager() },
        Kit.Picture("Canvas-title", "scenes/title").With(new Canvas()).Holding(Kit.Lettered("IMAGE_title", "title").At(0, 320)),
        LanguageLayout.Window(),
    ];
}
