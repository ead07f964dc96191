namespace Rukomo.Game;

/// <summary>Plays a character story: portraits on two sides, each line typed into a balloon, the earlier ones in a log.</summary>
public sealed partial class story_viewObserver2 : Component
{
    const float intervalForCharacterDisplay = 0.05f;

    float timeCount;

    /// <summary>The talk on screen has no lines at all.</summary>
    bool isSilent;
    int lastUpdateCharacter;

    public required Image bgImage { get; init; }
    public required Label titleText { get; init; }
    public required Button closeButton { get; init; }
    public required Button skipButton { get; init; }

    /// <summary>Shown while a tap still leads on.</summary>
    public required SceneObject tapButton { get; init; }

    bool IsTyping => lastUpdateCharacter < currentMessage.Length;

    /// <summary>Shows the viewer's canvas and starts a talk on it.</summary>
    public static void Open(int episodeID, int talkID, bool needChangeID)
    {
        var viewer = Stage.Wired<story_viewObserver2>();
        viewer.Object.Parent!.Show();
        viewer.Init(episodeID, talkID, needChangeID);
    }

    /// <summary>Starts a talk from its first line. The caller has already shown the canvas.</summary>
    public void Init(int episodeID, int talkID, bool needChangeID)
    {
        (Talks.showEpisodeID, Talks.showTalkID) = (episodeID, talkID);
        if (needChangeID)
            Talks.currentTalkID = talkID;
        // Noted now, because the back key may close the character screen beneath the talk.
        isFromCharacterScreen = Stage.Has(CharacterBoardLayout.Name) && Talks.isStoryEventEnd;
        bgImage.Sprite = Stories.GetStoryBgSprite(talkID);
        titleText.Text = Stories.GetTalkTitle(talkID);
        ResetButtons();
        ClearStage();
        isSilent = !Line.Exists;
        if (isSilent)
            Log.Error($"会話に台詞がありません : {talkID}");
        else
            DispMessage(false);
    }

    public bool IsTapCheck() => !TalkControls.IsPointedAt;

    protected override void OnCreated()
    {
        skipButton.Tapped = Skip;
        closeButton.Tapped = TapCloseButton;
    }

    protected override void OnEnabled() => MenuStatusManager.instanceOrNone?.AddMenuOpenCount();

    protected override void OnDisabled() => MenuStatusManager.instanceOrNone?.DeleteMenuOpenCount();

    protected override void OnFrame()
    {
        // The review prompt may come up over a talk that is resumed at load.
        if (Gates.IsPopupOpen)
            return;

        // A talk without lines would wait for ever for its last one. It is closed once whoever opened it has had their say.
        if (isSilent)
        {
            isSilent = false;
            TapCloseButton();
            return;
        }
        if (Input.BackReleased && closeButton.Object.IsShown)
            TapCloseButton();
        else if (Input.BackReleased)
            Skip();
        else if (Input.Pressed && IsTapCheck())
            Tap();
        else if (IsTyping)
            TypeOn();
    }

    /// <summary>Time left over counts towards the next character, or the pace would be rounded down to whole frames.</summary>
    void TypeOn()
    {
        if ((timeCount += Frame.Delta) >= intervalForCharacterDisplay)
            TypeUpTo(lastUpdateCharacter + 1, timeLeftOver: timeCount - intervalForCharacterDisplay);
    }

    void Tap()
    {
        if (IsTyping)
            TypeUpTo(currentMessage.Length);
        else
            Advance(isSkip: false);
    }

    void TypeUpTo(int characters, float timeLeftOver = 0)
    {
        (lastUpdateCharacter, timeCount) = (characters, timeLeftOver);
        rightTalk.Text.VisibleCharacters = leftTalk.Text.VisibleCharacters = characters;
    }

    void Advance(bool isSkip)
    {
        if (Line.IsLast)
        {
            closeButton.Object.Show();
            tapButton.Hide();
            return;
        }
        currentTextIndex++;
        DispMessage(isSkip);
    }

    void Skip()
    {
        // Nothing would ever bring on the close button.
        if (isSilent)
            return;
        Sound.Play(SE.BUTTON_OK);
        while (!closeButton.Object.IsShown)
            Advance(isSkip: true);
        TalkControls.PutAway(skipButton);
    }

    void ResetButtons()
    {
        closeButton.Object.Hide();
        tapButton.Show();
        TalkControls.BringBack(skipButton);
    }
}
