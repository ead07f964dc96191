namespace Rukomo.Game;

// The course of an episode: opening card, start talk, the customers' talks, end talk, closing card.
public sealed partial class episodeManager
{
    public required SceneObject storyCanvas { get; init; }
    public required Label episodeInfoText { get; init; }
    public required Label episodNumberText { get; init; }

    /// <summary>The title that a change of episode starts from.</summary>
    public string? oldTitleText { get; set; }

    public string? oldNumberText { get; set; }

    /// <summary>Whether the current episode is really being played. The last one plays without being marked as running.</summary>
    public bool IsPlaying => GetStatusFromID(GetCurrentEpisodeID()) is STATUS.RUN or STATUS.SLEEP;

    public story_viewObserver Viewer => storyCanvas["story_ViewObserver"].Get<story_viewObserver>();

    static talkListManager Talks => talkListManager.instance;

    /// <summary>Clears the diner, makes the episode current and shows its opening card, with the start talk to follow if unheard.</summary>
    public void StartEpisode(int id, bool setIsChangeEpisode)
    {
        ClearDiner();
        foreach (var data in progressDataDic.Values.Where(data => data.status == STATUS.RUN))
            data.status = STATUS.SLEEP;
        if (id != main_EndStoryNumber || !isEnding)
            progressDataDic[id].status = STATUS.RUN;
        Talks.ActivateTalk();

        var startTalk = GetStartTalkID(id);
        if (startTalk != None && Talks.GetTalkStatusformEpisodeID_TalkID(id, startTalk) != talkListManager.STATUS.FINISH)
        {
            Talks.ChangeStatus(id, startTalk, talkListManager.STATUS.OPEN);
            Talks.currentTalkID = startTalk;
            NextEpisodeDirection(id);
        }
        else
        {
            BeginEpisodeStartDemo();
        }
        ShowCurrentEpisode();
    }

    public void InvokeStartEpisode(int id)
    {
        if (id != None)
            StartEpisode(id, false);
    }

    public void NextEpisodeDirection(int id) => episodeBeginEnd.StartBegin(() => OpenTalk(GetStartTalkID(id)));

    /// <summary>Counts a finished plate towards the current episode's talks, and tells whether the customer now has one ready.</summary>
    public bool AddProgress(int customerID, int foodID) => IsPlaying && Talks.AddProgress(GetCurrentEpisodeID(), customerID, foodID);

    public bool HasNewTalk(int customerID) => IsPlaying && Talks.HasNewTalk(GetCurrentEpisodeID(), customerID);

    /// <summary>Stops the diner and plays a talk of the current episode.</summary>
    public void OpenTalk(int talkID)
    {
        // From here on a restart resumes the talk, not the card that led to it.
        isBeginDirection = Talks.isChangeEpisode = false;
        Talks.isStoryEventEnd = false;
        storyCanvas.Show();
        Viewer.Init(GetCurrentEpisodeID(), talkID, needChangeID: true);
    }

    /// <summary>Shows the closing card, after which the current episode is finished and the next main one begins.</summary>
    public void ShowClosingCard() => episodeBeginEnd.StartEnd(CompleteEpisode);

    /// <summary>Shows again the closing card that was up when the game was saved.</summary>
    public void ResumeClosingCard()
    {
        Talks.showEpisodeID = GetCurrentEpisodeID();
        if (IsPlaying && Talks.isFinishAllTalk(Talks.showEpisodeID))
            ShowClosingCard();
        else
            ReleaseDiner();
    }

    /// <summary>Drops every hold that a card, a change or a talk has on the diner.</summary>
    public void ReleaseDiner()
    {
        isBeginDirection = isEndDirection = episodeBeginEnd.isChangeDirection = Talks.isChangeEpisode = false;
        Talks.isStoryEventEnd = true;
    }

    public void ShowCurrentEpisode()
    {
        episodeInfoText.Text = GetTitleFromID(GetCurrentEpisodeID());
        episodNumberText.Text = GetHeadFromID(GetCurrentEpisodeID());
    }

    public bool IsBeginDemoPlaying() => isBeginDirection;

    public bool IsEndDemoPlaying() => isEndDirection;

    public void BeginEpisodeStartDemo() => episodeBeginEnd.StartBegin(null);

    public void BeginEpisodeEndDemo() => episodeBeginEnd.StartEnd(null);

    static void ClearDiner()
    {
        Customers.DeleteAllCustomer();
        DishManager.instance.DeleteAllDish();
        Customers.DeleteIsDishAll();
        scriptManager.foodStockManagerScript.deleteReserveAll();
    }

    void CompleteEpisode()
    {
        Viewer.Dismiss();
        FinishEpisode(GetCurrentEpisodeID());
        UpdateMainEpisodeStatus();
        Talks.showEpisodeID = GetNextMainID();
        // Once every main episode is finished, the fallback answer is no episode to start.
        if (GetStatusFromID(Talks.showEpisodeID) == STATUS.SLEEP)
            InvokeStartEpisode(Talks.showEpisodeID);
    }
}
