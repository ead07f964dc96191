/*
 * Times each doubtful state by its complaint text in waitingSince, and fails once it has held
 * unbroken at the checks for over 30 seconds of played time.
 */
namespace Rukomo.Playtest;

// States that are sound for a while, and mean a stuck game if they last.
public sealed partial class Invariants
{
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    readonly Dictionary<string, TimeSpan> waitingSince = [];

    static bool IsStoryOnScreen =>
        Stage.Has(StorySetup.Viewer) || Stage.Has(EpisodeSetup.Viewer) || Gates.IsPresentationPlaying || Gates.IsEndingShown;

    void CheckWaits()
    {
        NotForLong(Gates.IsStoryRunning && !IsStoryOnScreen, "a story holds the room with nothing on screen");
        NotForLong(SceneChangeAnimManager.instance.IsPlaying, "the iris does not open");
        NotForLong(DishManager.instance.nowWashing && !Gates.IsMenuOpen && !IsStoryOnScreen && foodTimer.Current is null, "the wash does not end");
    }

    /// <summary>
    /// The complaint is also the key, so it must be constant and unique to its condition. One check
    /// that finds the condition false restarts the count from zero.
    /// </summary>
    void NotForLong(bool isSo, string complaint)
    {
        if (!isSo)
            waitingSince.Remove(complaint);
        else if (!waitingSince.TryAdd(complaint, diner.Played) && diner.Played - waitingSince[complaint] > LongestWait)
            Fail(complaint);
    }
}
