/*
 * Confirms an open present window, or else taps the television's offer once the pause set by the
 * habits is over.
 */
namespace Rukomo.Playtest;

/// <summary>Takes what the television offers.</summary>
sealed class Presents(Diner diner, Habits habits) : IConcern
{
    TimeSpan notBefore;

    public Move? Look()
    {
        if (Stage.Find(Gates.PresentWindow) is { } window)
        {
            // With Habits.Lazy, a window seen at 1:00:00 blocks new offers until 1:15:00.
            notBefore = diner.Played + habits.BetweenPresents;
            return Move.Tap(window["DocumentRoot/BUTTON_yes"]);
        }
        var overlay = Stage.Wired<BG_ViewObserver>();
        var isWanted = overlay.adState == BG_ViewObserver.AdState.Offer && diner.Played >= notBefore;
        return isWanted && Diner.Reach(overlay.adButton.Object) is not null ? Move.Tap(overlay.adButton.Object) : null;
    }
}
