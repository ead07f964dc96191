namespace Rukomo.Playtest;

/// <summary>Goes through the tutorial as a player does: reads each balloon, then taps what the hand points at.</summary>
public static class TutorialWalk
{
    const double ReadingSeconds = 0.5;
    const double LongestWaitSeconds = 30;

    static int Step => scriptManager.tutorialManagerScript.state;

    /// <summary>Plays from wherever the tutorial is to its end.</summary>
    /// <param name="atStep">Called with each <see cref="TutorialStep"/> once it has settled on screen, before the player acts.</param>
    public static void Play(Diner diner, Action<int>? atStep = null) => PlayUntil(diner, TutorialStep.Finished, atStep);

    /// <summary>Stops as soon as the tutorial has reached a step.</summary>
    public static void PlayUntil(Diner diner, int lastStep, Action<int>? atStep = null)
    {
        while (Step < lastStep)
        {
            var step = Step;
            diner.Wait(ReadingSeconds);
            if (Step == step)
                atStep?.Invoke(step);
            if (Step == step)
                Act(diner, step);
            diner.WaitUntil(() => Step != step, LongestWaitSeconds, $"the tutorial to leave step {step}");
        }
    }

    static void Act(Diner diner, int step)
    {
        if (TutorialStep.AsksForPress(step))
            diner.Tap(Vector2.Zero);
        else if (TutorialStep.AsksForTap(step))
            diner.Tap(scriptManager.tutorialManagerScript.Subject ?? throw new PlaytestException($"Step {step} of the tutorial points at nothing."));
    }
}
