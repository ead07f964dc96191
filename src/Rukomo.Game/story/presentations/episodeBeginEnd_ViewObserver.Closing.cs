/*
 * Plays the closing card from its build-up to whatever follows it. StartEnd lays out the bare
 * card, raises isEndDirection and keeps the caller's action pending. While that flag is up,
 * OnFrame calls StepClosingCard, which offers the button after three seconds. A tap reaches
 * LeaveClosingCard, which hands over to the ending, finishes at once or closes the shutters. The
 * last two both arrive at EndClosingCard, where the pending action runs.
 */
namespace Rukomo.Game;

// The closing card: the title, the cook jumping for joy, and a stamp.
public sealed partial class episodeBeginEnd_ViewObserver
{
    const float EndButtonDelay = 3;
    const int FirstSideEpisode = 100;

    readonly Sprite bachanEndSprite = Sprites.Load("CHAR/cha99_anm_cheer01");
    Action? startEndAction;

    /// <param name="action">Runs once the card has been dismissed.</param>
    public void StartEnd(Action? action)
    {
        PutUpCard(isBegin: false, bachanEndSprite);
        // PutUpCard kills the tweens but does not touch the shutters or the delayed call of a
        // count-down, so these are cleared here.
        StopCountDown();
        Episodes.isEndDirection = true;
        startEndAction = action;

        SetAlpha(0, [.. Scenery, .. Lettering]);
        animImage.Object.Scaled(0.7f, 0);
        clearImage.Object.Scaled(1.2f, 1.2f);
        // The second noise line is left out, so this fade leaves it at the 0 set above. ResetObj
        // brings it back to 1.
        Fade(1, 0.5f, [.. Scenery.Except([noise.noiseLineObj[1]])]);
        new Sequence(Object)
            .Then(Fade(1, 0.5f, episodNumberText))
            .Then(Fade(1, 0.5f, episodeTitleText).After(0.25f))
            .Then(JumpIn(animImage.Object))
            .Then(Fade(1, 0.5f, clearImage).After(0.2f).WhenDone(Celebrate))
            .With(clearImage.Object.ScaleTo(1, 0.4f).After(0.3f).Eased(Ease.OutBack(5)));
    }

    /// <summary>
    /// The two height tweens meet at 0.4 s: the stretch to 1.1 starts at 0.15 and lasts 0.25, and
    /// the settling back to 1 starts just then, together with the jump.
    /// </summary>
    static Sequence JumpIn(SceneObject bachan) => new Sequence(bachan)
        .Then(new Sequence(bachan).Wait(0.2f).Call(() => Sound.Play(SE.BACHAN_JUMP)))
        .With(bachan.JumpTo(BachanPlace, 20, 0.2f).After(0.4f))
        .With(bachan.ScaleX(1, 0.25f).After(0.15f).Eased(Ease.OutBack()))
        .With(bachan.ScaleY(1.1f, 0.25f).After(0.15f))
        .With(bachan.ScaleY(1, 0.25f).After(0.4f).Eased(Ease.OutBack(1.5f)));

    static void Celebrate()
    {
        Sound.Play(SE.CLEAR_STAMP);
        ConfettiLayout.Burst.Spawn();
    }

    void StepClosingCard()
    {
        // LeaveClosingCard hides the button while isEndDirection may still be up. Without the
        // count-down test, the next frame would show it again behind the shutters.
        if (count > EndButtonDelay && !isCountingDown)
            startButton.Object.Show();
    }

    void LeaveClosingCard()
    {
        Sound.Play(SE.BUTTON_OK);
        startButton.Object.Hide();
        // The finished end story is tested first, so it goes to the ending whatever its number;
        // startEndAction is not run on that path. Otherwise episode 100 ends directly, while
        // episode 99 closes the shutters unless isEnding is set.
        if (Talks.showEpisodeID == episodeManager.main_EndStoryNumber && Talks.isFinishAllTalk(Talks.showEpisodeID))
            EndingManager.instance.ActiveEndingObj(false);
        else if (Episodes.isEnding || Talks.showEpisodeID >= FirstSideEpisode)
            EndClosingCard();
        else
            CloseShutters();
    }

    /// <summary>The card is cleared away first, because its action may put up the next episode's.</summary>
    void EndClosingCard()
    {
        // A fade still running would overwrite the alphas that ResetObj puts back to 1.
        Object.KillTweens();
        ResetObj();
        Episodes.ReleaseDiner();
        RunPending(ref startEndAction);
    }
}
