/*
 * Finishes many talks in one go through the same method as normal play, so their customers and
 * dishes are let in as well. Each entry point only chooses the episodes for FinishTalksOf.
 */
namespace Rukomo.Game;

// Short cuts for development builds.
public sealed partial class talkListManager
{
    const string MainType = episodeManager.MainType;

    public void Debug_NowEpisodeFinishALL() => SkipToEndTalk(Episodes.GetCurrentEpisodeID());

    public void Debug_11thEpisodeFinishALL() => SkipToEndTalk(11);

    /// <summary>
    /// The main type picks main episodes only; any other type picks every episode.
    /// </summary>
    public void Debug_EpisodeFinishALL(string type) => FinishTalksOf(episode => type != MainType || episode.TYPE == MainType);

    /// <summary>
    /// Here any other type picks nothing, and the end story is spared.
    /// </summary>
    public void Debug_AlmostEpisodeFinishALL(string type) =>
        FinishTalksOf(episode => type == MainType && episode is { TYPE: MainType, ID: not episodeManager.main_EndStoryNumber });

    void SkipToEndTalk(int episodeID)
    {
        FinishTalksOf(episode => episode.ID == episodeID);
        // Leaves the state as if the end talk were on: gate shut, and that talk both current and
        // shown.
        isStoryEventEnd = false;
        currentTalkID = showTalkID = Episodes.GetEndTalkID(episodeID);
    }

    void FinishTalksOf(Func<Entity_episodeParam.Param, bool> isChosen)
    {
        foreach (var talk in Tables.Current.episodeParam.param.Where(isChosen).SelectMany(episode => TalksOf(episode.ID)))
            FinishTalkformEpisodeID_TalkID(talk.param.EPISODE_ID, talk.param.TALK_ID);
    }
}
