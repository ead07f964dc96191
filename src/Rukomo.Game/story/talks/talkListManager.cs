namespace Rukomo.Game;

/// <summary>Keeps the status of every episode talk, reads out the lines of all talks and holds the story gate.</summary>
public sealed partial class talkListManager : UniqueObject<talkListManager>
{
    const int None = -1;

    readonly List<TALK_DATA> talkDataList = [];
    readonly Dictionary<(int Episode, int Talk), TALK_DATA> talkStatusDic = [];

    public enum STATUS { LOCK, OPEN, FINISH }

    /// <summary>The talk being played or last played: the one that <see cref="GotoNextTalk"/> finishes.</summary>
    public int currentTalkID { get; set; } = None;

    /// <summary>The story gate: true while no talk or presentation holds the diner still.</summary>
    public bool isStoryEventEnd { get; set; } = true;
    public int showEpisodeID { get; set; } = None;
    public int showTalkID { get; set; } = None;
    public bool isChangeEpisode { get; set; }
    public int selectedEpisodeID { get; set; } = None;

    static episodeManager Episodes => episodeManager.instance;

    public void SetCurrentTalkID(int talkID) => currentTalkID = talkID;

    public int GetCurrentTalkID() => currentTalkID;

    public void ChangeStatus(int episodeID, int talkID, STATUS newStatus) => Talk(episodeID, talkID).status = newStatus;

    public STATUS GetTalkStatusformEpisodeID_TalkID(int episodeID, int talkID) => Talk(episodeID, talkID).status;

    public bool isStartOrEndTalk(int episodeID, int talkID) =>
        talkID == Episodes.GetStartTalkID(episodeID) || talkID == Episodes.GetEndTalkID(episodeID);

    /// <summary>Every talk between the episode's start talk and its end talk is finished.</summary>
    public bool isFinishAllTalk(int episodeID) => MiddleTalksOf(episodeID).All(talk => talk.status == STATUS.FINISH);

    public int GetEpisodeTalkNumFromID(int episodeID) => TalksOf(episodeID).Count();

    public int getTalkIDfromEpisodeID_talkIndex(int episodeID, int talkIndex)
    {
        if (TalksOf(episodeID).ElementAtOrDefault(talkIndex) is { } talk)
            return talk.param.TALK_ID;
        if (App.IsDevelopmentBuild)
            Log.Error($"会話が見つかりません : {episodeID}_{talkIndex}");
        return None;
    }

    public string GetTitleFromID(int episodeID, int talkID) => Texts.Get(Talk(episodeID, talkID).param.TITLE);

    public int GetTargetCustomerIDFromEpisodeID_TalkID(int episodeID, int talkID) => Talk(episodeID, talkID).param.TARGET_CUSTOMER_ID;

    public int GetNeedFoodId(int episodeID, int talkID) => Talk(episodeID, talkID).param.NEED_FOOD_ID;

    /// <summary>Opens the current episode's talks whose customer may come in and whose preceding talk is finished.</summary>
    public void ActivateTalk()
    {
        foreach (var talk in TalksOf(Episodes.GetCurrentEpisodeID()))
        {
            var row = talk.param;
            var isDue = row.NEED_TALK_ID == None || Talk(row.EPISODE_ID, row.NEED_TALK_ID).status == STATUS.FINISH;
            if (isDue && scriptManager.customerManagerScript.CanEntry(row.TARGET_CUSTOMER_ID))
                talk.Unlock();
        }
    }

    public void FinishTalkformEpisodeID_TalkID(int episodeID, int talkID)
    {
        var talk = Talk(episodeID, talkID);
        AdmitCustomersOf(talk);
        foreach (var foodID in talk.param.ADD_FOOD_ID.Where(id => id != None))
            scriptManager.foodManagerScript.CanCook(foodID, true);
        talk.status = STATUS.FINISH;
        ActivateTalk();
    }

    /// <summary>Finishes the current talk and opens those that follow it, whoever they wait for.</summary>
    public void GotoNextTalk(bool isLoad)
    {
        var episodeID = isLoad ? showEpisodeID : Episodes.GetCurrentEpisodeID();
        FinishTalkformEpisodeID_TalkID(episodeID, currentTalkID);
        foreach (var talk in MiddleTalksOf(episodeID).Where(talk => talk.param.NEED_TALK_ID == currentTalkID))
            talk.Unlock();
        ActivateTalk();
    }

    TALK_DATA Talk(int episodeID, int talkID) => talkStatusDic[(episodeID, talkID)];

    IEnumerable<TALK_DATA> TalksOf(int episodeID) => talkDataList.Where(talk => talk.param.EPISODE_ID == episodeID);

    IEnumerable<TALK_DATA> MiddleTalksOf(int episodeID) => TalksOf(episodeID).Where(talk => !isStartOrEndTalk(episodeID, talk.param.TALK_ID));

    /// <summary>How far one talk has come.</summary>
    public sealed record TALK_DATA(Entity_talkListParam.Param param)
    {
        /// <summary>Plates that the talk's customer has finished during its episode.</summary>
        public int progress { get; set; }

        /// <summary>The customer has eaten enough, and the right dish.</summary>
        public bool eatFood { get; set; }
        public STATUS status { get; set; }

        public void Unlock() => status = status == STATUS.LOCK ? STATUS.OPEN : status;
    }
}
