/*
 * Clears windows in the way first, then leaves the title, then follows the tutorial. Null, once
 * all that is done, passes the turn to the next concern.
 */
namespace Rukomo.Playtest;

/// <summary>Gets through the title, the review prompt and the tutorial.</summary>
sealed class Arriving : IConcern
{
    const double LessonSeconds = 3;

    static readonly string[] InTheWay = [Gates.ReviewPrompt, Gates.ShareWindow, BackKeyLayout.PanelName, "Canvas-screenShot"];

    public Move? Look()
    {
        if (Array.Exists(InTheWay, Stage.Has))
            return Move.Back;
        if (!Progress.IsInDiner)
            return Stage.Has("Canvas-option") || Stage.Has("Canvas-language") ? Move.Back : Move.TapAnywhere;
        return Gates.IsTutorialRunning ? FollowLesson(scriptManager.tutorialManagerScript) : null;
    }

    /// <summary>
    /// A step that asks for a tap but has no subject yet is only watched, which still keeps other
    /// concerns from acting.
    /// </summary>
    static Move FollowLesson(tutorialManager tutorial) =>
        TutorialStep.AsksForPress(tutorial.state) ? Move.TapAnywhere.After(LessonSeconds)
        : TutorialStep.AsksForTap(tutorial.state) && tutorial.Subject is { } subject ? Move.Tap(subject).After(LessonSeconds)
        : Move.Watch;
}
