namespace Rukomo.Game;

// Picking up whatever was on screen when the game was closed.
public sealed partial class talkListManager
{
    const int FirstEpisodeID = 1;

    /// <summary>The second pass of loading, once everything else is in place.</summary>
    public void Load()
    {
        isChangeEpisode &= Episodes.IDs.Contains(selectedEpisodeID);
        if (EndingManager.instance.isShowEnding)
            EndingManager.instance.ActiveEndingObj(false);
        else if (Episodes.isEndDirection)
            Episodes.ResumeClosingCard();
        else if (isChangeEpisode || (Episodes.isBeginDirection && Episodes.IsPlaying))
            ResumeOpening();
        else if (!isStoryEventEnd && Episodes.IsPlaying && talkStatusDic.ContainsKey((Episodes.GetCurrentEpisodeID(), showTalkID)))
            Episodes.OpenTalk(showTalkID);
        else if (!isStoryEventEnd && eventParam3Manager.instance.IsStory(showTalkID))
            story_viewObserver2.Open(showEpisodeID, showTalkID, needChangeID: false);
        else
            StartIdle();
    }

    void ResumeOpening()
    {
        if (showEpisodeID == None)
            showEpisodeID = FirstEpisodeID;
        if (isChangeEpisode)
            Episodes.episodeBeginEnd.StartChangeEpisode(selectedEpisodeID);
        else
            Episodes.StartEpisode(Episodes.GetCurrentEpisodeID(), false);
    }

    void StartIdle()
    {
        // A gate that was saved shut with nothing to resume would never open again.
        Episodes.ReleaseDiner();
        Episodes.MakeUpForLostStatuses();
        foreach (var episodeID in Episodes.IDs.Where(id => Episodes.GetIAPIDFromID(id) != episodeManager.PricedInCoins && isFinishAllTalk(id)))
        {
            Episodes.FinishEpisode(episodeID);
            Episodes.UpdateMainEpisodeStatus();
        }
    }
}
