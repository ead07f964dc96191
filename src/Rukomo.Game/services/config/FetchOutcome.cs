namespace Rukomo.Game;

/// <summary>How a fetch of the remote values ended.</summary>
public enum FetchOutcome
{
    Success,
    Throttled,
    Error,

    /// <summary>An earlier fetch is still under way.</summary>
    Pending,

    /// <summary>The settings name no server.</summary>
    NoServer,
}
