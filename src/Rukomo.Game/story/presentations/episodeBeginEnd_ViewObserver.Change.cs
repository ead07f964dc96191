namespace Rukomo.Game;

// Changing reels: in the dark, the old heading and title roll over to the new ones.
public sealed partial class episodeBeginEnd_ViewObserver
{
    const float SlideDistance = 50;
    const float SlideSeconds = 0.4f;
    const int ScrambledDigits = 9;

    public required Button skipButton { get; init; }
    public required Image blackBg { get; init; }
    public required SceneObject episodeDetail { get; init; }
    public required SceneObject episodeList { get; init; }

    public bool isChangeDirection { get; set; }

    public void StartChangeEpisode(int selectEpisodeId)
    {
        // All set before the iris closes, so that a save made meanwhile knows that a change is under way.
        Talks.isChangeEpisode = isChangeDirection = Episodes.isBeginDirection = true;
        Talks.isStoryEventEnd = false;
        Talks.selectedEpisodeID = selectEpisodeId;
        startButton.Object.Hide();
        Sound.Play(SE.SCENE_CHANGE);
        SceneChangeAnimManager.instance.MoveMask(() => PlayChange(selectEpisodeId));
    }

    /// <summary>Equal digits roll together.</summary>
    static string Scrambled(string heading)
    {
        for (var place = 0; place < heading.Length; place++)
        {
            for (var digit = '0'; digit <= '9'; digit++)
            {
                if (heading[place] == digit)
                    heading = heading.Replace(digit, (char)('0' + Dice.Decor.Below(0, ScrambledDigits)));
            }
        }
        return heading;
    }

    void PlayChange(int episodeID)
    {
        Episodes.StartEpisode(episodeID, true);
        episodeDetail.Hide();
        episodeList.Hide();
        skipButton.Object.Show();
        blackBg.Object.Show();
        blackBg.Alpha = 1;

        var (newTitle, newHeading) = (episodeTitleText.Text, episodNumberText.Text);
        // The old texts are not saved; a change resumed after a restart has only the new ones.
        episodeTitleText.Text = Episodes.oldTitleText ?? newTitle;
        episodNumberText.Text = Episodes.oldNumberText ?? newHeading;
        SetAlpha(0, Lettering);
        new Sequence(Object)
            .Then(Fade(1, 0.8f, Lettering).After(0.2f))
            .Then(SlideTitleTo(newTitle).EachStep(() => episodNumberText.Text = Scrambled(episodNumberText.Text)))
            .Call(() => episodNumberText.Text = newHeading)
            .Then(Fade(0, 1.5f, blackBg).After(1.5f))
            .Wait(2.5f)
            .WhenDone(EndChange);
    }

    Sequence SlideTitleTo(string newTitle)
    {
        var title = episodeTitleText.Object;
        return new Sequence(title)
            .Then(title.MoveY(-SlideDistance, SlideSeconds))
            .Call(() => (title.Y, episodeTitleText.Text) = (SlideDistance, newTitle))
            .Then(title.MoveY(0, SlideSeconds));
    }

    void EndChange()
    {
        // A skip during the fade would let the diner run behind the talk that is starting.
        skipButton.Object.Hide();
        var fade = FadeOutCard();
        if (!RunPending(ref startBeginAction))
            fade.WhenDone(Episodes.ReleaseDiner);
    }

    void SkipChange()
    {
        Object.KillTweens();
        ResetObj();
        if (!RunPending(ref startBeginAction))
            Episodes.ReleaseDiner();
    }
}
