namespace Rukomo.Game;

/// <summary>An interstitial or a rewarded video. Each showing uses up one load.</summary>
public interface IFullScreenAd
{
    /// <summary>Hears what becomes of each load and showing.</summary>
    Action<AdEvent>? Listener { get; set; }

    bool IsLoaded { get; }

    /// <summary>Why the last load failed.</summary>
    string Error { get; }

    void Load();

    void Show();
}
