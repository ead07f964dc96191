namespace Rukomo.Game;

/// <summary>Opens the episode screen without the menu bar.</summary>
public sealed class uitest : Component
{
    static SceneObject episodeCanvas => Stage.Wired("Canvas-episodeSelect");

    public void OpenEpisodeUI() => episodeCanvas.Show();
}
