/*
 * Looks for the ending, an episode card, a scene change and a talk, in that order, and moves for
 * the first one found. Watch holds the turn while an animation runs; null releases it when there
 * is nothing to hear.
 */
namespace Rukomo.Playtest;

/// <summary>Sits through the ending, the episodes' cards and every line of every talk.</summary>
sealed class Listening : IConcern
{
    const double LineSeconds = 3.5;

    public Move? Look()
    {
        if (Gates.IsEndingShown)
            return WatchEnding(EndingManager.instance);
        if (Stage.Has(EpisodeSetup.Card))
            return Move.Tap(EpisodeSetup.Card + "/BUTTON_start") ?? Move.Watch;
        if (SceneChangeAnimManager.instance.IsPlaying)
            return Move.Watch;
        return Read(EpisodeSetup.Viewer) ?? Read(StorySetup.Viewer);
    }

    static Move WatchEnding(EndingManager ending) => ending.endingImage.Alpha < 1 ? Move.Watch : Move.Tap(ending.storyCloseButton.Object);

    /// <summary>
    /// A close button within reach wins over tapping on to the next line. Null means this viewer is
    /// absent, so Look tries the other.
    /// </summary>
    static Move? Read(string viewer) =>
        Stage.Find(viewer)?.Tree().FirstOrDefault(IsCloseButton) is { } close ? Move.Tap(close)
        : Stage.Has(viewer) ? Move.TapAnywhere.After(LineSeconds)
        : null;

    /// <summary>
    /// Reach is required because Move.Tap would otherwise scroll towards the button instead of
    /// reading on.
    /// </summary>
    static bool IsCloseButton(SceneObject one) =>
        one is { IsActive: true, Name: "BUTTON_close" or "BUTTON_logClose" } && Diner.Reach(one) is not null;
}
