namespace Rukomo.Game;

// The opening card: the title, the cook with her tea, and a start button.
public sealed partial class episodeBeginEnd_ViewObserver
{
    const float StartButtonDelay = 2.5f;
    const float BachanFrameSeconds = 0.15f;

    readonly Sprite[] bachanAnimSprite = Sprites.Frames("CHAR/cha99_anm_drink");
    Action? startBeginAction;

    /// <param name="action">Runs at the start tap. Without one, the diner simply goes on.</param>
    public void StartBegin(Action? action)
    {
        PutUpCard(isBegin: true, bachanAnimSprite[0]);
        SetAlpha(1, Lettering);
        Talks.isStoryEventEnd = false;
        Episodes.isBeginDirection = true;
        startBeginAction = action;
    }

    void StepOpeningCard()
    {
        animImage.Sprite = bachanAnimSprite.FrameAt(count, 1 / BachanFrameSeconds);
        if (count > StartButtonDelay && !Talks.isChangeEpisode)
            startButton.Object.Show();
    }

    void LeaveOpeningCard()
    {
        Sound.Play(SE.BUTTON_OK);
        FadeOutCard();
        if (!RunPending(ref startBeginAction))
            Talks.isStoryEventEnd = true;
        Episodes.isBeginDirection = false;
        startButton.Object.Hide();
    }
}
