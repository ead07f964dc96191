namespace Rukomo.Game;

/// <summary>Rolls the ending: a long text rises, a picture fades in, and closing it leads back to the title.</summary>
public sealed class EndingManager : UniqueObject<EndingManager>
{
    /// <summary>Set once the ending has been watched to its close.</summary>
    public const string SeenKey = "isShowEnding2";

    const string PendingKey = "isShowEnding";
    const float UnitsPerSecond = 33;
    const float TextFadeSeconds = 4;
    const float FadeSeconds = 2;

    bool isDetailWindow;

    public required SceneObject endingObj { get; init; }
    public required Label text { get; init; }
    public required ScrollView scrollRect { get; init; }
    public required Button storyCloseButton { get; init; }
    public required Image endingImage { get; init; }
    public required Image endingFlashCoverImage { get; init; }

    /// <summary>The ending has been started and not yet left through the title.</summary>
    public bool isShowEnding { get; set; }

    Group CloseButtonLook => storyCloseButton.Object.Get<Group>();

    /// <param name="setIsDetailWindow">It is a replay, which changes nothing and goes back to the screen it came from.</param>
    public void ActiveEndingObj(bool setIsDetailWindow)
    {
        scriptManager.soundManagerScript.PlayEndingBGM(BGM.ENDING, true);
        isDetailWindow = setIsDetailWindow;
        isShowEnding |= !setIsDetailWindow;
        StopFades();
        CloseButtonLook.Alpha = endingImage.Alpha = endingFlashCoverImage.Alpha = text.Alpha = 0;
        endingObj.Show();
        text.Text = Texts.Get("ENDING");
        setSize();
        text.FadeTo(1, TextFadeSeconds).Linear();
        scrollRect.Position = 1;
        scrollRect.IsDraggable = true;
    }

    public void TapCloseButton()
    {
        if (endingFlashCoverImage.Object.IsShown)
            return;
        scriptManager.soundManagerScript.FadeOutEndingBGM(isCrossFade: isDetailWindow);
        if (isDetailWindow)
        {
            StopFades();
            endingObj.Hide();
            return;
        }
        endingFlashCoverImage.Object.Show();
        endingFlashCoverImage.FadeTo(1, FadeSeconds).Linear().WhenDone(Leave);
    }

    public void Save() => PlayerPrefs.SetBool(PendingKey, isShowEnding);

    public void Load() => isShowEnding = PlayerPrefs.GetBool(PendingKey, isShowEnding);

    protected override void OnStart() => storyCloseButton.Tapped = TapCloseButton;

    protected override void OnFrame()
    {
        if (!endingObj.IsActive || !scrollRect.IsDraggable)
            return;
        var range = MathF.Max(1, scrollRect.Content.Height - scrollRect.Object.Height);
        var position = scrollRect.Position - (Frame.Delta * UnitsPerSecond / range);
        scrollRect.Position = position;
        if (position >= 0)
            return;
        scrollRect.IsDraggable = false;
        endingImage.FadeTo(1, FadeSeconds).Linear();
        MoveCloseButton();
    }

    /// <summary>The back key can leave for the title in the middle of the ending, and the music outlives the scene.</summary>
    protected override void OnDestroyed()
    {
        if (endingObj.IsShown && !endingFlashCoverImage.Object.IsShown)
            Stage.First<SoundManager>()?.FadeOutEndingBGM(isCrossFade: true);
    }

    static void Leave()
    {
        episodeManager.instance.UpdateMainEpisodeStatus();
        PlayerPrefs.SetBool(SeenKey, true);
        scriptManager.gameManagerScript.BackTitle();
    }

    /// <summary>Makes room for the whole text; the roll's column takes its height from that.</summary>
    void setSize() => text.Object.Height = text.PreferredSize.Y;

    void MoveCloseButton() => new Sequence(storyCloseButton.Object)
        .Then(CloseButtonLook.FadeTo(1, FadeSeconds))
        .Then(CloseButtonLook.FadeTo(0.5f, FadeSeconds))
        .WhenDone(MoveCloseButton);

    void StopFades()
    {
        storyCloseButton.Object.KillTweens();
        endingImage.Object.KillTweens();
        text.Object.KillTweens();
    }
}
