/*
 * Stores the story state in PlayerPrefs and reads it back under the same keys. InitLoad builds the
 * talk list and its lookup from the table, so it must run before anything asks for a talk, and
 * before Load, which acts on the restored values. Each talk has three entries of its own, named by
 * Key.
 */
namespace Rukomo.Game;

public sealed partial class talkListManager
{
    const string CurrentTalkKey = "talkListManagerCurrentTalkID";
    const string GateKey = "talkListManagerIsStoryEventEnd";
    const string ShowEpisodeKey = "talkListManagerShowEpisodeID";
    const string ShowTalkKey = "talkListManagerShowTalkID";
    const string ChangeEpisodeKey = "isChangeEpisode";
    const string SelectedEpisodeKey = "talkListManagerSelectedEpisodeID";
    const string StatusKey = "talkDataListStatus";
    const string EatFoodKey = "talkDataListEatFood";
    const string ProgressKey = "talkDataListProgress";

    /// <summary>The first pass of loading: reads the save but starts nothing.</summary>
    public void InitLoad()
    {
        // Emptied first so that loading can be repeated; Add would throw on a pair that is already
        // there.
        talkDataList.Clear();
        talkStatusDic.Clear();
        foreach (var talk in Tables.Current.talkListParam.param.Select(LoadTalk))
        {
            talkDataList.Add(talk);
            // List and dictionary hold the same object, so a change made through one is seen
            // through the other. The list keeps the table's order.
            talkStatusDic.Add((talk.param.EPISODE_ID, talk.param.TALK_ID), talk);
        }
        // This key tells whether there is a save at all. Without it, the properties keep the
        // values they have.
        if (!PlayerPrefs.HasKey(CurrentTalkKey))
            return;
        currentTalkID = LoadID(CurrentTalkKey);
        // A save without this entry counts as an open gate, so that the diner is not held still
        // for nothing.
        isStoryEventEnd = PlayerPrefs.GetBool(GateKey, fallback: true);
        showEpisodeID = LoadID(ShowEpisodeKey);
        showTalkID = LoadID(ShowTalkKey);
        isChangeEpisode = PlayerPrefs.GetBool(ChangeEpisodeKey);
        selectedEpisodeID = LoadID(SelectedEpisodeKey);
    }

    public void Save()
    {
        PlayerPrefs.SetInt(CurrentTalkKey, currentTalkID);
        PlayerPrefs.SetBool(GateKey, isStoryEventEnd);
        PlayerPrefs.SetInt(ShowEpisodeKey, showEpisodeID);
        PlayerPrefs.SetInt(ShowTalkKey, showTalkID);
        PlayerPrefs.SetBool(ChangeEpisodeKey, isChangeEpisode);
        PlayerPrefs.SetInt(SelectedEpisodeKey, selectedEpisodeID);
        foreach (var talk in talkDataList)
        {
            PlayerPrefs.SetEnum(Key(StatusKey, talk.param), talk.status);
            PlayerPrefs.SetBool(Key(EatFoodKey, talk.param), talk.eatFood);
            PlayerPrefs.SetInt(Key(ProgressKey, talk.param), talk.progress);
        }
    }

    static TALK_DATA LoadTalk(Entity_talkListParam.Param row)
    {
        var talk = new TALK_DATA(row);
        // A talk with no saved status, such as a row new to the table, starts locked with no
        // plates.
        if (!PlayerPrefs.HasKey(Key(StatusKey, row)))
            return talk;
        talk.status = PlayerPrefs.GetEnum<STATUS>(Key(StatusKey, row));
        // The upper bound leaves room for AddProgress to go on counting without overflow.
        talk.progress = PlayerPrefs.GetIntWithin(Key(ProgressKey, row), 0, int.MaxValue / 2, 0);
        // Needs the progress loaded just above. If the save says true with 2 plates but the table
        // asks for 3, the mark is dropped.
        talk.eatFood = PlayerPrefs.GetBool(Key(EatFoodKey, row)) && HasEatenEnough(talk);
        return talk;
    }

    /// <summary>
    /// None is both the lowest ID accepted and the value for a missing entry.
    /// </summary>
    static int LoadID(string key) => PlayerPrefs.GetIntWithin(key, None, int.MaxValue, None);

    /// <summary>
    /// The underscore keeps pairs apart: episode 1 with talk 12 and episode 11 with talk 2 would
    /// otherwise both end in 112.
    /// </summary>
    static string Key(string prefix, Entity_talkListParam.Param row) => $"{prefix}{row.EPISODE_ID}_{row.TALK_ID}";
}
