namespace Rukomo.Game;

/// <summary>An interstitial or a video drawn as a labelled panel. A load takes one frame.</summary>
sealed class PanelFullScreenAd(bool isRewarded) : IFullScreenAd
{
    public Action<AdEvent>? Listener { get; set; }
    public bool IsLoaded { get; private set; }
    public string Error => "";

    public void Load() => World.Current.Post(() =>
    {
        IsLoaded = true;
        Tell(AdEvent.Loaded);
    });

    public void Show()
    {
        if (!IsLoaded)
        {
            Tell(AdEvent.FailedToShow);
            return;
        }
        IsLoaded = false;
        Stage.Add(isRewarded ? AdPanelLayout.Video(Tell) : AdPanelLayout.Interstitial(Tell));
        Tell(AdEvent.Opened);
    }

    void Tell(AdEvent happened) => Listener?.Invoke(happened);
}
