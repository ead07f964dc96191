/*
 * Destroys its own object on creation, and that destruction raises OnFinished, the signal that the
 * step is over. Showing the request leads to the same end through a flag that OnFrame reads.
 */
namespace Rukomo.Game.Lurin;

/// <summary>The tracking-consent step. This platform has nothing to ask, so the step removes itself as soon as it appears.</summary>
public sealed class ATTDialogManager : Component
{
    public const string ANALYTICS_ATT_DIALOG_IMPRESSION = "att_dialog_impression";
    public const string ANALYTICS_ATT_DIALOG_APPROVED = "att_dialog_approved";
    public const string ANALYTICS_ATT_DIALOG_REJECTED = "att_dialog_rejected";

    bool _isTrackingRequested;

    public event Action? OnApproved;
    public event Action? OnFinished;

    public SceneObject? _dialog { get; init; }

    public void ShowTrackingRequestDialog()
    {
        _isTrackingRequested = true;
        _dialog?.Hide();
    }

    public void SendLogEvent(string name)
    {
        Log.Info("ATTDialogManager::SendLogEvent EventName=" + name);
        App.Platform.Telemetry.LogEvent(name);
    }

    public void EventApproved() => OnApproved?.Invoke();

    /// <summary>
    /// Public as well as called on destruction, so a direct call raises OnFinished one more time.
    /// </summary>
    public void EventFinish() => OnFinished?.Invoke();

    /// <summary>
    /// Ends in OnDestroyed, so OnFinished is raised though no dialog was shown; a subscriber has to
    /// be attached before then.
    /// </summary>
    protected override void OnCreated() => Object.Destroy();

    protected override void OnFrame()
    {
        if (_isTrackingRequested)
            Object.Destroy();
    }

    protected override void OnDestroyed() => EventFinish();
}
