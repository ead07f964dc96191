namespace Rukomo.Game;

/// <summary>The reasons for which the room ignores a tap or holds something back.</summary>
public static class Gates
{
    public const string ShareWindow = "SnsWindow(Clone)";
    public const string PresentWindow = "AdPopWindow";
    public const string ReviewPrompt = "ReviewWindow(Clone)";
    public const string OlderEventViewer = "EventManager(Clone)";

    public static bool IsWindowOpen => gameManager.windowOpen > 0;

    public static bool IsMenuOpen => MenuStatusManager.instance.isOpen();

    public static bool IsPopupOpen => Stage.Has(ShareWindow) || Stage.Has(PresentWindow) || Stage.Has(ReviewPrompt);

    public static bool IsStoryRunning => !talkListManager.instance.isStoryEventEnd;

    public static bool IsEndingShown => EndingManager.instance.endingObj.IsActive;

    public static bool IsPresentationPlaying => episodeManager.instance.episodeBeginEnd.IsDemoPlaying_ALL();

    public static bool IsTutorialRunning => scriptManager.tutorialManagerScript.progress != tutorialManager.PROGRESS.NONE;

    /// <summary>What stops a tap on any balloon in the room: an order, a bill, a story or the telephone.</summary>
    public static bool AreBalloonsBlocked => IsPopupOpen || Stage.Has(OlderEventViewer) || IsWindowOpen || IsStoryRunning || IsEndingShown;
}
