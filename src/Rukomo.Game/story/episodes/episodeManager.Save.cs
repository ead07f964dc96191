/*
 * Loads and saves the progress of each episode under a key made of a prefix and its ID, such as
 * progressDataListStatus12. InitLoad rebuilds both dictionaries from the table, then opens what
 * has become free. MakeUpForLostStatuses reads talk statuses as well, so those must be loaded
 * before it is called.
 */
namespace Rukomo.Game;

public sealed partial class episodeManager
{
    const string StatusKey = "progressDataListStatus";
    const string IsNewKey = "progressDataListIsNew";
    const string MarkedOnceKey = "progressDataListStatus_newMark";

    public void InitLoad()
    {
        episodeParamDic.Clear();
        progressDataDic.Clear();
        foreach (var row in episodeParamList.param)
        {
            episodeParamDic.Add(row.ID, row);
            progressDataDic.Add(row.ID, new DATA
            {
                ID = row.ID,
                status = PlayerPrefs.GetEnum(StatusKey + row.ID, STATUS.LOCK),
                isNew = PlayerPrefs.GetBool(IsNewKey + row.ID),
            });
        }
        isBeginDirection = PlayerPrefs.GetBool("isBeginDirection");
        isEndDirection = PlayerPrefs.GetBool("isEndDirection");
        isEnding = PlayerPrefs.GetBool("isEnding", fallback: PlayerPrefs.GetBool(EndingManager.SeenKey));

        // Waits for the whole loop, since an episode opens on the statuses of others, which may
        // stand later in the table.
        OpenHeldEpisodes();
        // Done once per save; on every load it would bring back marks that the player has already
        // cleared.
        if (!PlayerPrefs.HasKey(MarkedOnceKey))
        {
            MarkEpisodesForSale();
            PlayerPrefs.SetInt(MarkedOnceKey, 1);
        }
        newMark.Show(isThereNew());
    }

    /// <summary>Works out spoilt statuses from the talks, since nothing in play would open such an episode or talk a second time.</summary>
    public void MakeUpForLostStatuses()
    {
        if (!isEnding)
            return;
        // A locked episode whose start talk is finished must have been opened before. One without
        // a start talk gives no such proof and stays locked.
        foreach (var data in progressDataDic.Values.Where(data => data.status == STATUS.LOCK && WasBegun(data.ID)))
            data.status = Talks.isFinishAllTalk(data.ID) ? STATUS.FINISH : STATUS.SLEEP;
        // Comes after the repair, because a status just set to FINISH may meet the condition of a
        // main episode.
        UpdateMainEpisodeStatus();
        if (IsPlaying)
            Talks.ActivateTalk();

        bool WasBegun(int id) =>
            GetStartTalkID(id) is not None and var talk && Talks.GetTalkStatusformEpisodeID_TalkID(id, talk) == talkListManager.STATUS.FINISH;
    }

    public void Save()
    {
        foreach (var (id, data) in progressDataDic)
        {
            PlayerPrefs.SetEnum(StatusKey + id, data.status);
            PlayerPrefs.SetBool(IsNewKey + id, data.isNew);
        }
        PlayerPrefs.SetBool("isBeginDirection", isBeginDirection);
        PlayerPrefs.SetBool("isEndDirection", isEndDirection);
        PlayerPrefs.SetBool("isEnding", isEnding);
    }
}
