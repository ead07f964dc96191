namespace Rukomo.Game;

/// <summary>Keeps a rewarded video loaded for the television's present, and notes when one has been watched.</summary>
public sealed class AdMobMediationController : Component
{
    const float AdVolume = 0.35f;

    IFullScreenAd? rewardedAd;
    int _retryAttempt;
    bool isRewardReady;
    bool isClosed;

    public event Action? OnRewardedVideoLoaded;
    public event Action? OnRewardedBasedVideoFailedToLoad;
    public event Action? OnRewardBasedVideoOpened;
    public event Action? OnRewardBasedVideoStarted;
    public event Action? OnRewardBasedVideoClosed;

    /// <summary>A video has both earned its reward and closed; the game manager clears this and grants the present.</summary>
    public bool hasReward { get; set; }

    /// <summary>The steps of the latest showing, such as "Show/Open/Rewarded/Close/".</summary>
    public string history { get; private set; } = "";

    /// <summary>Whether a video is loaded. If none is, one is asked for, unless a present is being dealt with.</summary>
    public bool isVideoReady()
    {
        if (rewardedAd is { IsLoaded: true })
            return true;
        if (!isRewardReady && !DemaeManager.instance.isAdWindow)
            LoadRewardedAd();
        return false;
    }

    public void RequestRewardBasedVideo() => isVideoReady();

    public void LoadRewardedAd()
    {
        CancelCalls(nameof(LoadRewardedAd));
        rewardedAd?.Load();
    }

    public void ShowRewardedVideo()
    {
        hasReward = isRewardReady = isClosed = false;
        history = "Show/";
        if (!AdSupply.HasPass && isVideoReady())
        {
            rewardedAd!.Show();
            return;
        }
        // No video will play, so no callback would ever end the offer.
        EndOffer();
        if (AdSupply.HasPass)
            OnRewardBasedVideoClosed?.Invoke();
    }

    protected override void OnStart() => Init();

    protected override void OnDestroyed() => rewardedAd?.Listener = null;

    static void EndOffer() => DemaeManager.instance.isAdWindow = false;

    void Init()
    {
        rewardedAd = AdSupply.Provider.CreateRewarded(Texts.Get("Android_AdMobReward"));
        rewardedAd.Listener = Hear;
        AdSupply.Provider.Volume = AdVolume;
        RequestRewardBasedVideo();
    }

    void Hear(AdEvent happened)
    {
        switch (happened)
        {
            case AdEvent.Loaded:
                OnRewardedVideoLoaded?.Invoke();
                _retryAttempt = 0;
                break;
            case AdEvent.FailedToLoad:
                OnRewardedBasedVideoFailedToLoad?.Invoke();
                CallLater(nameof(LoadRewardedAd), AdSupply.RetrySeconds(++_retryAttempt));
                break;
            case AdEvent.Opened:
                history += "Open/";
                OnRewardBasedVideoOpened?.Invoke();
                OnRewardBasedVideoStarted?.Invoke();
                break;
            case AdEvent.EarnedReward:
                history += "Rewarded/";
                isRewardReady = true;
                Settle();
                break;
            case AdEvent.Closed:
                history += "Close/";
                isClosed = true;
                Settle();
                RequestRewardBasedVideo();
                break;
            case AdEvent.FailedToShow:
                EndOffer();
                break;
        }
    }

    /// <summary>The reward is due once the video has both earned it and closed, whichever came first.</summary>
    void Settle()
    {
        if (isRewardReady && isClosed)
            (hasReward, isRewardReady) = (true, false);
        else
            EndOffer();
    }
}
