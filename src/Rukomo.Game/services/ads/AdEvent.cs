namespace Rukomo.Game;

/// <summary>What can happen to a full-screen ad. The reward may be earned before or after it closes.</summary>
public enum AdEvent
{
    Loaded,
    FailedToLoad,
    Opened,
    FailedToShow,
    EarnedReward,
    Closed,
}
