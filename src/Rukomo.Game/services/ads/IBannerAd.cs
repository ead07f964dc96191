namespace Rukomo.Game;

/// <summary>An ad that lies over part of the screen. It appears once it is loaded, unless it was hidden.</summary>
public interface IBannerAd
{
    void Load();

    void Show();

    void Hide();

    void Destroy();
}
