/*
 * Hands out the same two ad objects however often one is created, so a test can hold on to them,
 * set Fails, read the record and raise later events through Listener.
 */
namespace Rukomo.Game.Tests;

/// <summary>An ad provider whose full-screen ads do what the test tells them to.</summary>
sealed class ScriptedAds : IAdProvider
{
    public float Volume { get; set; }
    public Ad Interstitial { get; } = new();
    public Ad Video { get; } = new();

    public void Initialize(Action done) => done();

    /// <summary>
    /// Banners are not scripted and come from the panel provider.
    /// </summary>
    public IBannerAd CreateBanner(string unitId, BannerPlace place) => new PanelAdProvider().CreateBanner(unitId, place);

    public IFullScreenAd CreateInterstitial(string unitId) => Interstitial;

    public IFullScreenAd CreateRewarded(string unitId) => Video;

    public sealed class Ad : IFullScreenAd
    {
        public Action<AdEvent>? Listener { get; set; }
        public bool IsLoaded { get; private set; }
        public string Error => "No fill";
        public bool Fails { get; set; }
        public int Showings { get; private set; }

        /// <summary>The game time of each load.</summary>
        public List<double> Loads { get; } = [];

        /// <summary>
        /// Gaps in whole seconds: loads at 0, 2.02 and 6.01 give 2 and 4. Fewer than two loads give
        /// none.
        /// </summary>
        public IEnumerable<int> SecondsBetweenLoads => Loads.Zip(Loads.Skip(1), (one, next) => (int)Math.Round(next - one));

        public void Load()
        {
            // The time is noted before the outcome, so failed loads count too.
            Loads.Add(Frame.Time);
            IsLoaded = !Fails;
            Listener?.Invoke(Fails ? AdEvent.FailedToLoad : AdEvent.Loaded);
        }

        /// <summary>
        /// Uses up the loaded ad and sends no event.
        /// </summary>
        public void Show() => (IsLoaded, Showings) = (false, Showings + 1);
    }
}
