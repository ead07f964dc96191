namespace Rukomo.Game;

/// <summary>The game's own ad provider: it needs no network, always has an ad, and draws it as a silent labelled panel.</summary>
public sealed class PanelAdProvider : IAdProvider
{
    public float Volume { get; set; } = 1;

    public void Initialize(Action done) => World.Current.Post(done);

    public IBannerAd CreateBanner(string unitId, BannerPlace place) => new PanelBanner(place);

    public IFullScreenAd CreateInterstitial(string unitId) => new PanelFullScreenAd(isRewarded: false);

    public IFullScreenAd CreateRewarded(string unitId) => new PanelFullScreenAd(isRewarded: true);
}
