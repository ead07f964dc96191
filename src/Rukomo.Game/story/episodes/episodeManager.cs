namespace Rukomo.Game;

/// <summary>Keeps the episodes, the reels found after the ending: which are open, which is running and which are finished.</summary>
public sealed partial class episodeManager : UniqueObject<episodeManager>
{
    /// <summary>The last main episode, and the answer when no episode is running or waiting.</summary>
    public const int main_EndStoryNumber = 12;

    /// <summary>What stands for a title, condition or name that is not known yet.</summary>
    public const string Unknown = Speaker.HiddenName;

    /// <summary>In the tables, no talk, episode, person or dish.</summary>
    public const int None = -1;

    readonly OrderedDictionary<int, Entity_episodeParam.Param> episodeParamDic = [];
    readonly OrderedDictionary<int, DATA> progressDataDic = [];

    public enum STATUS { RUN, SLEEP, LOCK, FINISH }

    public required episodeBeginEnd_ViewObserver episodeBeginEnd { get; init; }
    public required episodeSelect_ViewObserver episodeDtaildeScrpit { get; init; }

    /// <summary>An opening card is on screen.</summary>
    public bool isBeginDirection { get; set; }

    /// <summary>A closing card is on screen.</summary>
    public bool isEndDirection { get; set; }

    /// <summary>The ending has been seen.</summary>
    public bool isEnding { get; set; }

    static SceneObject newMark => Stage.Wired("NewMark-episode");

    public STATUS GetStatusFromID(int id) => progressDataDic[id].status;

    public bool canOpenFromID(int id) => episodeParamDic[id].NeedEpisodeID.All(need => need == None || GetStatusFromID(need) == STATUS.FINISH);

    public int GetCurrentEpisodeID() => FirstWith(STATUS.RUN, mainOnly: false);

    public int GetNowMainID() => FirstWith(STATUS.RUN, mainOnly: true);

    public int GetNextMainID() => FirstWith(STATUS.SLEEP, mainOnly: true);

    public bool isNew(int id) => progressDataDic[id].isNew;

    public bool isThereNew() => progressDataDic.Values.Any(data => data.isNew);

    public void SleepEpisode(int id) => progressDataDic[id].status = STATUS.SLEEP;

    public void LockEpisode(int id) => progressDataDic[id].status = STATUS.LOCK;

    public void FinishEpisode(int id)
    {
        progressDataDic[id].status = STATUS.FINISH;
        OnIsNew();
    }

    /// <summary>Opens the side episodes that are free and marks as new those that can now be bought.</summary>
    public void OnIsNew()
    {
        OpenHeldEpisodes();
        MarkEpisodesForSale();
        newMark.Show(isThereNew());
    }

    public void deleteNew(int id)
    {
        progressDataDic[id].isNew = false;
        newMark.Show(isThereNew());
        episodeDtaildeScrpit.SetTabNewMark();
    }

    public void UpdateMainEpisodeStatus()
    {
        foreach (var data in ReadyToOpen().Where(data => isMainFromID(data.ID)))
            data.status = STATUS.SLEEP;
    }

    /// <summary>Finishes the main episodes when given "MAIN", otherwise all of them.</summary>
    public void Debug_FinishEpisode(string Type)
    {
        foreach (var data in progressDataDic.Values.Where(data => Type != MainType || isMainFromID(data.ID)))
            data.status = STATUS.FINISH;
        OnIsNew();
    }

    void OpenHeldEpisodes()
    {
        foreach (var data in ReadyToOpen().Where(data => !isMainFromID(data.ID) && !IsForSale(data.ID)))
            data.status = STATUS.SLEEP;
    }

    void MarkEpisodesForSale()
    {
        foreach (var data in ReadyToOpen().Where(data => IsForSale(data.ID)))
            data.isNew = true;
    }

    IEnumerable<DATA> ReadyToOpen() => progressDataDic.Values.Where(data => data.status == STATUS.LOCK && canOpenFromID(data.ID));

    int FirstWith(STATUS status, bool mainOnly)
    {
        foreach (var (id, data) in progressDataDic)
        {
            if (data.status == status && (!mainOnly || isMainFromID(id)))
                return id;
        }
        return main_EndStoryNumber;
    }

    /// <summary>The player's progress in one episode.</summary>
    public sealed class DATA
    {
        public required int ID { get; init; }
        public STATUS status { get; set; }
        public bool isNew { get; set; }
    }
}
