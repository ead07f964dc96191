namespace Rukomo.Game;

/// <summary>Where a banner sits: across the bottom of the screen, or as a 300 × 250 box in its centre.</summary>
public enum BannerPlace
{
    Bottom,
    Centre,
}
