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
        isEnding = PlayerPrefs.GetBool("isEnding");

        OpenHeldEpisodes();
        if (!PlayerPrefs.HasKey(MarkedOnceKey))
        {
            MarkEpisodesForSale();
            PlayerPrefs.SetInt(MarkedOnceKey, 1);
        }
        newMark.Show(isThereNew());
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
