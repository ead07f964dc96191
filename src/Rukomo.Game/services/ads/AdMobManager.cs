namespace Rukomo.Game;

/// <summary>The bottom banner, and the interstitials that follow every so many closed menus and finished stories.</summary>
public sealed class AdMobManager : Component
{
    readonly AdBreakCounter menus = new(RemoteKeys.MenuBreakMin, RemoteKeys.MenuBreakMax);
    readonly AdBreakCounter stories = new(RemoteKeys.StoryBreakMin, RemoteKeys.StoryBreakMax);
    string _adBannerUnitId = "";
    string _adInterstitialUnitId = "";
    bool _isLoaded;
    int failuresInARow;
    IBannerAd? bannerView;
    IFullScreenAd? interstitial;

    /// <summary>Null on the title, which has none.</summary>
    public static AdMobManager? Current => Stage.Find(nameof(AdMobManager))?.Get<AdMobManager>();

    // Menus also close when the whole scene goes, and by then this has stopped running.
    bool MayInterrupt =>
        !AdSupply.IsAdFree && _isLoaded && IsRunning && !Gates.IsTutorialRunning && !scriptManager.gameManagerScript.isFeverMode;

    public void Init()
    {
        if (AdSupply.IsAdFree)
            return;
        _adBannerUnitId = Texts.Get("Android_AdMobBanner");
        _adInterstitialUnitId = Texts.Get("Android_AdMobInterstitial");
        AdSupply.Provider.Initialize(() => Log.Info("Ad Init Complete"));
        _isLoaded = true;
        RequestInterstitial();
        RequestBanner();
        SetInterval();
        SetInterval2();
    }

    /// <summary>The break after a menu closes, or when an episode starts. The game is saved first.</summary>
    public void ShowInterstitial(bool forceShow)
    {
        if (!MayInterrupt || !(forceShow || menus.Count()))
            return;
        SetInterval();
        scriptManager.gameManagerScript.AllSave();
        ShowIfReady();
    }

    /// <summary>The break after a story.</summary>
    public void ShowInterstitial2(bool forceShow)
    {
        if (!MayInterrupt || !(forceShow || stories.Count()))
            return;
        if (!forceShow)
            SetInterval2();
        ShowIfReady();
    }

    public void ShowBanner()
    {
        if (!AdSupply.IsAdFree)
            bannerView?.Show();
    }

    public void HideBanner()
    {
        if (!AdSupply.IsAdFree)
            bannerView?.Hide();
    }

    public void DestroyBanner()
    {
        bannerView?.Destroy();
        bannerView = null;
    }

    protected override void OnStart() => Init();

    protected override void OnFrame()
    {
        if (!_isLoaded)
            Init();
    }

    protected override void OnDestroyed() => interstitial?.Listener = null;

    void SetInterval() => menus.Restart();

    void SetInterval2() => stories.Restart();

    void RequestBanner()
    {
        bannerView = AdSupply.Provider.CreateBanner(_adBannerUnitId, BannerPlace.Bottom);
        bannerView.Load();
    }

    void RequestInterstitial() => IsReadyInterstitial();

    bool IsReadyInterstitial()
    {
        if (interstitial is { IsLoaded: true })
            return true;
        LoadInterstitial();
        return false;
    }

    void LoadInterstitial()
    {
        CancelCalls(nameof(RequestInterstitial));
        interstitial?.Listener = null;
        interstitial = AdSupply.Provider.CreateInterstitial(_adInterstitialUnitId);
        interstitial.Listener = Hear;
        interstitial.Load();
    }

    void ShowIfReady()
    {
        if (IsReadyInterstitial())
            interstitial!.Show();
    }

    void Hear(AdEvent happened)
    {
        if (happened == AdEvent.Loaded)
            failuresInARow = 0;
        else if (happened == AdEvent.Closed)
            RequestInterstitial();
        else if (happened == AdEvent.FailedToLoad)
            Retry();
    }

    /// <summary>Only the first retry is immediate: a provider that keeps failing would otherwise be asked without end.</summary>
    void Retry()
    {
        Log.Info(interstitial!.Error);
        if (++failuresInARow == 1)
            RequestInterstitial();
        else
            CallLater(nameof(RequestInterstitial), AdSupply.RetrySeconds(failuresInARow - 1));
    }
}
