namespace Rukomo.Game;

// Picking up whatever was on screen when the game was closed.
public sealed partial class talkListManager
{
    const int FirstEpisodeID = 1;

    /// <summary>The second pass of loading, once everything else is in place.</summary>
    public void Load()
    {
        isChangeEpisode &= Tables.Current.episodeParam.param.Any(episode => episode.ID == selectedEpisodeID);
        if (EndingManager.instance.isShowEnding)
            EndingManager.instance.ActiveEndingObj(false);
        else if (Episodes.isEndDirection)
            Episodes.ResumeClosingCard();
        else if (!isStoryEventEnd && WasEpisodeTalkShown())
            ResumeEpisodeTalk();
        else if (Episodes.isBeginDirection || isChangeEpisode)
            ResumeOpening();
        else if (!isStoryEventEnd && eventParam3Manager.instance.IsStory(showTalkID))
            ResumeCharacterTalk();
        else
            StartIdle();
    }

    /// <summary>The last talk shown still has to be closed: an end talk counts as finished from its first line on.</summary>
    bool WasEpisodeTalkShown()
    {
        var episodeID = Episodes.GetCurrentEpisodeID();
        return talkStatusDic.TryGetValue((episodeID, showTalkID), out var talk)
            && (talk.status == STATUS.OPEN || (showTalkID == Episodes.GetEndTalkID(episodeID) && !Episodes.isBeginDirection && !isChangeEpisode));
    }

    void ResumeEpisodeTalk()
    {
        // The opening card stays flagged until its start talk is closed, but it has already been seen.
        Episodes.isBeginDirection = isChangeEpisode = false;
        currentTalkID = showTalkID;
        Episodes.OpenTalk(showTalkID);
    }

    void ResumeOpening()
    {
        if (showEpisodeID == None)
            showEpisodeID = FirstEpisodeID;
        if (isChangeEpisode)
            Episodes.episodeBeginEnd.StartChangeEpisode(selectedEpisodeID);
        else
            Episodes.StartEpisode(Episodes.GetNowMainID(), false);
    }

    void ResumeCharacterTalk()
    {
        var storyViewObserverScript = Stage.Wired<story_viewObserver2>();
        storyViewObserverScript.Object.Parent!.Show();
        storyViewObserverScript.Init(showEpisodeID, showTalkID, false);
    }

    void StartIdle()
    {
        // A gate that was saved shut with nothing to resume would never open again.
        isStoryEventEnd = true;
        foreach (var episode in Tables.Current.episodeParam.param.Where(episode => episode.IAP_ID != "NONE" && isFinishAllTalk(episode.ID)))
        {
            Episodes.FinishEpisode(episode.ID);
            Episodes.UpdateMainEpisodeStatus();
        }
    }
}
