namespace Rukomo.Game;

// Closing a talk is what moves an episode on.
public sealed partial class story_viewObserver
{
    /// <summary>Decided when the talk opens, because the back key may close the detail screen beneath it.</summary>
    bool isReplay;

    bool isClosing;

    static episodeManager Episodes => episodeManager.instance;

    static bool IsEndTalkOver =>
        Talks.currentTalkID == Episodes.GetEndTalkID(Talks.showEpisodeID) && Talks.isFinishAllTalk(Talks.showEpisodeID);

    /// <param name="debugEpisodeId">An episode whose closing card is shown at once, or -1 to close as the player does.</param>
    public void TapCloseButton(int debugEpisodeId)
    {
        if (isClosing)
            return;
        isClosing = true;
        if (isReplay)
        {
            SceneChangeAnimManager.instance.MoveMask_kachinko(Dismiss);
        }
        else if (debugEpisodeId >= 0)
        {
            Talks.showEpisodeID = debugEpisodeId;
            Episodes.ShowClosingCard();
        }
        else if (IsEndTalkOver)
        {
            Episodes.ShowClosingCard();
        }
        else
        {
            SceneChangeAnimManager.instance.MoveMask_kachinko(FinishTalk);
        }
    }

    public void Dismiss()
    {
        DestoryList();
        Object.Parent!.Hide();
    }

    void FinishTalk()
    {
        var episodeID = Talks.showEpisodeID;
        var endTalk = Episodes.GetEndTalkID(episodeID);
        Talks.GotoNextTalk(false);
        // No customer is left to bring the end of an episode whose middle is done, so it follows even a start talk.
        if (!Talks.isFinishAllTalk(episodeID))
        {
            Dismiss();
            Episodes.ReleaseDiner();
        }
        else if (endTalk == episodeManager.None)
        {
            Dismiss();
            Episodes.ShowClosingCard();
        }
        else
        {
            Init(episodeID, endTalk, needChangeID: true);
            Talks.ChangeStatus(episodeID, endTalk, talkListManager.STATUS.FINISH);
        }
    }
}
