/*
 * Adds its panel on the first Load only, since the field keeps that panel even after Destroy.
 */
namespace Rukomo.Game;

/// <summary>A banner drawn as a labelled panel.</summary>
sealed class PanelBanner(BannerPlace place) : IBannerAd
{
    SceneObject? panel;

    public void Load() => panel ??= Stage.Add(AdPanelLayout.Banner(place));

    public void Show() => panel.Alive()?.Show();

    public void Hide() => panel.Alive()?.Hide();

    public void Destroy() => panel.Alive()?.Destroy();
}
