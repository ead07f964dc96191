/*
 * Ranks dishes by joining several wish lists, the most pressing first, all read from the game's
 * present state. Wishes for a locked dish are replaced by the dishes that must gain levels to
 * unlock it, so the result can be cooked at once. MenuPlan drops repeats and keeps the first, so
 * the earliest list naming a dish sets its rank.
 */
namespace Rukomo.Playtest;

/// <summary>The dishes that are worth cooking, for what they bring on.</summary>
static class Wishes
{
    /// <summary>A story's dish is put on the counter once its regular is within about a meal of telling it.</summary>
    const int SatisfactionOfAMeal = 8;

    static foodManager Dishes => scriptManager.foodManagerScript;
    static eventParam3Manager Stories => eventParam3Manager.instance;
    static customerManager Customers => scriptManager.customerManagerScript;
    static TrophyManager Missions => TrophyManager.instance;
    static IEnumerable<int> Cookable => Dishes.IDs.Where(Dishes.canCook);

    /// <summary>Only dishes that can be cooked; one may come more than once.</summary>
    public static IEnumerable<int> MostUrgentFirst()
    {
        IEnumerable<int>[] wishes =
        [
            Cookable.Where(Dishes.isNew),
            ForStories().Concat(ForEpisode()).SelectMany(dish => Dishes.canCook(dish) ? [dish] : StepsTowards(dish)),
            ForDeliveries().SelectMany(StepsTowards),
            ForMissions().Where(Dishes.canCook),
            Dishes.IDs.OrderBy(Dishes.GetRank).SelectMany(StepsTowards),
            Cookable.Where(dish => Dishes.GetLevel(dish) < foodManager.maxLevel).OrderByDescending(Dishes.GetLevel),
            Cookable.OrderByDescending(Dishes.GetRevenue),
        ];
        return wishes.SelectMany(dishes => dishes);
    }

    /// <summary>The dishes whose levels a locked dish waits for.</summary>
    static IEnumerable<int> StepsTowards(int dish)
    {
        // A cookable dish has no steps left, so callers that want the dish itself must add it, as
        // the story and episode wishes do.
        if (Dishes.canCook(dish))
            return [];
        // If a dish needs one base at level 3, now at 1, and another at 2, already at 2, only the
        // first comes out. A locked base is replaced by its own unmet bases, so the recursion
        // relies on bases never forming a circle.
        return Enumerable.Range(0, 2)
            .Select(place => (Dish: Dishes.GetBaseFoodID(dish, place), Level: Dishes.GetBaseFoodlevel(dish, place)))
            .Where(basis => basis.Dish != foodManager.NoDish && Dishes.GetLevel(basis.Dish) < basis.Level)
            .SelectMany(basis => Dishes.canCook(basis.Dish) ? [basis.Dish] : StepsTowards(basis.Dish));
    }

    /// <summary>
    /// DistinctBy comes before the other conditions, so only a customer's first untold story
    /// counts, and a later one cannot step in for it. A story asking for 20 satisfaction qualifies
    /// from 12 on. The visiting day matters only for a cookable dish; a locked one is worked
    /// towards on any day.
    /// </summary>
    static IEnumerable<int> ForStories() =>
        from story in Tables.Current.eventParam3.param.Where(story => !Stories.isShowedTalk(story.talkID)).DistinctBy(story => story.chrID)
        where story.foodID != foodManager.NoDish && Stories.isShowedTalk(story.keyTalkID)
        where Customers.GetSatisfaction(story.chrID) + SatisfactionOfAMeal >= story.satisfaction
        where !Dishes.canCook(story.foodID) || Customers.canEntryDay(story.chrID, scriptManager.weekManagerScript.nowDay)
        select story.foodID;

    static IEnumerable<int> ForEpisode() =>
        from talk in Tables.Current.talkListParam.param
        where talk.NEED_FOOD_ID != foodManager.NoDish && talk.EPISODE_ID == episodeManager.instance.GetCurrentEpisodeID()
        where talkListManager.instance.GetTalkStatusformEpisodeID_TalkID(talk.EPISODE_ID, talk.TALK_ID) == talkListManager.STATUS.OPEN
        select talk.NEED_FOOD_ID;

    /// <summary>
    /// Looks only at the first dish of each accepted answer.
    /// </summary>
    static IEnumerable<int> ForDeliveries() =>
        from order in Tables.Current.demaeParam.param
        where Stories.isShowedTalk(order.keyTalkID) && !Stories.isShowedTalk(order.talkID)
        from accepted in Delivering.Answers(order.ID)
        select accepted[0];

    static IEnumerable<int> ForMissions() =>
        from mission in Missions.missionParam.Where((_, row) => Missions.missionState[row] == TrophyManager.STATE.CHALLENGE)
        where mission.TYPE == MissionType.Cookings && mission.NEED_ID != TrophyManager.Any
        select mission.NEED_ID;
}
