namespace Rukomo.Game;

/// <summary>The old-film overlay that plays an episode's opening card, its closing card and the change from one episode to another.</summary>
public sealed partial class episodeBeginEnd_ViewObserver : Component
{
    /// <summary>Where the cook stands on a card.</summary>
    public static readonly Vector3 BachanPlace = new(0, -123, 0);

    const float FadeOutSeconds = 1.5f;

    /// <summary>Seconds since the card came up.</summary>
    float count;

    public required SceneObject documentRootObj { get; init; }
    public required Image[] filmRawImage { get; init; }
    public required Image bgImage { get; init; }
    public required Image[] filmBgFrameImage { get; init; }
    public required Image animImage { get; init; }
    public required Label episodeTitleText { get; init; }
    public required Label episodNumberText { get; init; }
    public required Image clearImage { get; init; }
    public required FilmNoise noise { get; init; }
    public required Button startButton { get; init; }

    static episodeManager Episodes => episodeManager.instance;
    static talkListManager Talks => talkListManager.instance;

    Graphic[] Scenery => [bgImage, animImage, .. filmBgFrameImage, .. filmRawImage, .. noise.noiseLineObj];
    Graphic[] Lettering => [episodNumberText, episodeTitleText];

    public bool IsDemoPlaying_ALL() => Episodes.isEndDirection || Episodes.isBeginDirection || isChangeDirection;

    public void TapStartButton(bool isBegin)
    {
        if (isBegin)
            LeaveOpeningCard();
        else if (!isCountingDown)
            LeaveClosingCard();
    }

    public void ResetObj()
    {
        documentRootObj.Hide();
        SetAlpha(1, Scenery);
        noise.noiseImage.Object.Show();
    }

    protected override void OnCreated() => skipButton.Tapped = SkipChange;

    protected override void OnFrame()
    {
        if (!documentRootObj.IsShown)
            return;
        count += Frame.Delta;
        if (Episodes.isBeginDirection)
            StepOpeningCard();
        if (Episodes.isEndDirection)
            StepClosingCard();
    }

    static void SetAlpha(float alpha, params Graphic[] graphics) => Array.ForEach(graphics, graphic => graphic.Alpha = alpha);

    /// <summary>Runs a pending action at most once, and tells whether there was one.</summary>
    static bool RunPending(ref Action? pending)
    {
        var action = pending;
        pending = null;
        action?.Invoke();
        return action is not null;
    }

    /// <summary>Stops whatever was playing and shows the bare card of the current episode.</summary>
    void PutUpCard(bool isBegin, Sprite bachan)
    {
        // Every tween of the overlay belongs to this object, so that they can all be stopped at once.
        Object.KillTweens();
        ResetObj();
        Sound.Play(SE.FILM);
        count = 0;
        startButton.Tapped = () => TapStartButton(isBegin);
        startButton.Object.Below<Label>().Text = Texts.Get(isBegin ? "EVENT_BUTTON_START" : "EVENT_BUTTON_END");
        foreach (var piece in (ReadOnlySpan<Component>)[skipButton, blackBg, startButton, countImage, countText])
            piece.Object.Hide();
        animImage.Sprite = bachan;
        animImage.Object.At(BachanPlace).Scaled(1, 1);
        clearImage.Alpha = 0;
        episodeTitleText.Object.Y = 0;
        episodeTitleText.Text = Episodes.GetTitleFromID(Episodes.GetCurrentEpisodeID());
        episodNumberText.Text = Episodes.GetHeadFromID(Episodes.GetCurrentEpisodeID());
        documentRootObj.Show();
    }

    Tween Fade(float alpha, float seconds, params Graphic[] graphics) =>
        Tween.To(Object, () => graphics[0].Alpha, value => SetAlpha(value, graphics), alpha, seconds).Linear();

    Tween FadeOutCard()
    {
        new Sequence(Object).Wait(FadeOutSeconds / 2).Call(noise.noiseImage.Object.Hide);
        return Fade(0, FadeOutSeconds, [.. Scenery, .. Lettering]).WhenDone(ResetObj);
    }
}
