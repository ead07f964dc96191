namespace Rukomo.Game;

/// <summary>Where ads come from. Its callbacks, and those of its ads, must come on the game's thread.</summary>
public interface IAdProvider
{
    /// <summary>How loud ads may be, from 0 to 1.</summary>
    float Volume { get; set; }

    void Initialize(Action done);

    IBannerAd CreateBanner(string unitId, BannerPlace place);

    IFullScreenAd CreateInterstitial(string unitId);

    IFullScreenAd CreateRewarded(string unitId);
}
