namespace Rukomo.Game;

/// <summary>Plays a talk of an episode as a chat, one balloon to a line.</summary>
public sealed partial class story_viewObserver : Component
{
    /// <summary>The talk on screen has no lines at all.</summary>
    bool isSilent;

    public required Button closeButton { get; init; }
    public required Button skipButton { get; init; }

    /// <summary>The newest line, counted from the start of the talk.</summary>
    public int currentTextIndex { get; private set; }

    static talkListManager Talks => talkListManager.instance;

    SceneObject close => closeButton.Object;
    TalkLine Line => new(currentTextIndex);

    /// <param name="needChangeID">Makes it the talk that closing the viewer finishes.</param>
    public void Init(int episodeID, int talkID, bool needChangeID)
    {
        (Talks.showEpisodeID, Talks.showTalkID) = (episodeID, talkID);
        if (needChangeID)
            Talks.currentTalkID = talkID;
        isReplay = Stage.Has(EpisodeDetailLayout.CanvasName);
        isClosing = false;
        currentTextIndex = 0;
        close.Hide();
        logObj.Hide();
        logdataList.Clear();
        DestoryList();
        InitFace();
        isSilent = !Line.Exists;
        if (isSilent)
            Log.Error($"会話に台詞がありません : {talkID}");
        else
            DispMessage(false);
    }

    /// <summary>Clears the balloons away and brings back the skip button.</summary>
    public void DestoryList()
    {
        nodeList.ForEach(node => node.DestroyNow());
        nodeList.Clear();
        newestBalloon = null;
        nowHeight = 0;
        TalkControls.BringBack(skipButton);
    }

    protected override void OnCreated()
    {
        closeButton.Tapped = () => TapCloseButton(episodeManager.None);
        skipButton.Tapped = Skip;
        logButton.Tapped = TapLogButton;
        logCloseButton.Tapped = TapLogCloseButton;
    }

    protected override void OnFrame()
    {
        AnimateBalloon();
        // A talk without lines would wait for ever for its last one. It is closed once whoever opened it has had their say.
        if (isSilent && !Gates.IsPopupOpen)
        {
            isSilent = false;
            TapCloseButton(episodeManager.None);
            return;
        }

        // The review prompt may come up over a talk that is resumed at load.
        if (isClosing || !(Input.BackPressed || Input.Pressed) || Gates.IsPopupOpen)
            return;
        if (Input.BackPressed)
            AnswerBackKey();
        else if (!logObj.IsShown && !TalkControls.IsPointedAt)
            Advance(isSkip: false);
    }

    void AnswerBackKey()
    {
        if (logObj.IsShown)
            TapLogCloseButton();
        else if (close.IsShown)
            TapCloseButton(episodeManager.None);
        else
            TapLogButton();
    }

    void Advance(bool isSkip)
    {
        if (!Line.IsLast)
        {
            currentTextIndex++;
            DispMessage(isSkip);
        }
        else if (!close.IsShown)
        {
            close.Show();
            close.Turn = 180;
            close.TurnTo(0, 0.3f);
        }
    }

    void Skip()
    {
        // Nothing would ever bring on the close button.
        if (isSilent)
            return;
        Sound.Play(SE.BUTTON_OK);
        while (!close.IsShown)
            Advance(isSkip: true);
        TalkControls.PutAway(skipButton);
    }
}
