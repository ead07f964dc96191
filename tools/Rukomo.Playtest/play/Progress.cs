/*
 * Reads progress straight from the game's managers and tables and stores nothing itself. IsInDiner
 * guards the rest: HasReached is false without it, and callers of Milestones must check it first.
 * The two call each other, since Goal.All needs the whole list and the list begins with the three
 * smaller goals.
 */
namespace Rukomo.Playtest;

/// <summary>How far the running game has come.</summary>
public static class Progress
{
    /// <summary>
    /// The scene is tested first, so the manager is not touched before the main scene is loaded.
    /// </summary>
    public static bool IsInDiner => Scenes.IsLoaded(MainScene.Name) && scriptManager.gameManagerScript.isLoad;

    public static bool HasReached(Goal goal) => IsInDiner && goal switch
    {
        Goal.Tutorial => !Gates.IsTutorialRunning,
        Goal.Seats => scriptManager.customerManagerScript.GetPlaceNum() == customerManager.placeMax,
        Goal.Ending => episodeManager.instance.isEnding,
        _ => episodeManager.instance.isEnding && Milestones().All(milestone => milestone.IsHad),
    };

    /// <summary>Everything that there is to have. The diner must be open.</summary>
    public static IEnumerable<Milestone> Milestones()
    {
        // As an iterator, this runs only while the caller enumerates, and each state is read when
        // its turn comes.
        var tables = Tables.Current;
        var stories = eventParam3Manager.instance;
        foreach (var goal in new[] { Goal.Tutorial, Goal.Seats, Goal.Ending })
            yield return new("goal", (int)goal, HasReached(goal));
        // Mission numbers start at 1 while the array starts at 0; Milestone.ToString subtracts the
        // 1 again.
        foreach (var (row, state) in TrophyManager.instance.missionState.Index())
            yield return new("mission", row + 1, state == TrophyManager.STATE.RECEIVED);
        foreach (var episode in tables.episodeParam.param)
            yield return new("episode", episode.ID, episodeManager.instance.GetStatusFromID(episode.ID) == episodeManager.STATUS.FINISH);
        foreach (var dish in tables.foodParam.param)
            yield return new("dish", dish.ID, scriptManager.foodManagerScript.canCook(dish.ID));
        foreach (var facility in scriptManager.buildManagerScript.buildInfo)
            yield return new("facility", facility.id, facility.isBuild);
        // A delivery counts as had once its talk has been shown, whatever the order's number.
        foreach (var order in tables.demaeParam.param)
            yield return new("delivery", order.ID, stories.isShowedTalk(order.talkID));
        foreach (var story in tables.eventParam3.param)
            yield return new("story", story.talkID, stories.isShowedTalk(story.talkID));
        foreach (var level in tables.shopLevelParam.param.Skip(1))
            yield return new("shop level", level.LEVEL, scriptManager.shopLvManagerScript.Lv >= level.LEVEL);
    }
}
