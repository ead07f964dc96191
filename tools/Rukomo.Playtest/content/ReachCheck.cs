/*
 * Works out by repeated passes what can be earned in the game. Each set holds the IDs reached so
 * far, and the Can methods, with IsFinished, judge a row by those sets. A gain in one set can open
 * rows in another, so Run goes round until a whole pass adds nothing, then complains of the rows
 * left over. It relies on ReferenceCheck having found no fault, because several lookups here take
 * the first match and would throw without one.
 */
namespace Rukomo.Playtest;

/// <summary>Gives an endlessly patient player everything that the tables let them earn, and complains of what is left.</summary>
sealed class ReachCheck(ContentAudit audit)
{
    const int None = -1;
    const int Cook = 99;
    const int EndingTalk = 99999;
    const int MostSatisfaction = 999;

    readonly Tables tables = audit.Tables;
    /// <summary>
    /// None is in the set from the start, so a row that needs "-1" passes the same Contains test as
    /// one with a real need. Only the orders go without it, as nothing looks up an empty order.
    /// </summary>
    readonly HashSet<int> dishes = [None];
    readonly HashSet<int> stories = [None];
    readonly HashSet<int> orders = [];
    readonly HashSet<int> talks = [None];
    readonly HashSet<int> episodes = [None];
    readonly HashSet<int> facilities = [None];

    int Earned => dishes.Count + stories.Count + orders.Count + talks.Count + episodes.Count + facilities.Count;

    public void Run()
    {
        // The sets only grow and the tables are finite, so the loop ends. If facility B needs A
        // and C needs B, they are added in three passes, and a further pass is needed to see that
        // nothing changed.
        for (var before = -1; before != Earned;)
        {
            before = Earned;
            dishes.UnionWith([.. tables.foodParam.param.Where(CanCook).Select(row => row.ID)]);
            orders.UnionWith([.. tables.demaeParam.param.Where(CanDeliver).Select(row => row.ID)]);
            stories.UnionWith([.. tables.eventParam3.param.Where(CanHear).Select(row => row.talkID)]);
            talks.UnionWith([.. tables.talkListParam.param.Where(CanWatch).Select(row => row.TALK_ID)]);
            episodes.UnionWith([.. tables.episodeParam.param.Where(IsFinished).Select(row => row.ID)]);
            facilities.UnionWith([.. tables.facility.param.Where(row => facilities.Contains(row.needBuild)).Select(row => row.id)]);
        }
        // Talks get no report of their own: one that cannot be watched keeps its episode
        // unfinished, and so shows up there.
        Report(tables.foodParam, "dish", row => row.ID, dishes);
        Report(tables.demaeParam, "order", row => row.ID, orders);
        Report(tables.eventParam3, "story", row => row.talkID, stories);
        Report(tables.episodeParam, "episode", row => row.ID, episodes);
        Report(tables.facility, "facility", row => row.id, facilities);
    }

    void Report<TRow>(Table<TRow> table, string kind, Func<TRow, int> idOf, HashSet<int> reached)
    {
        foreach (var (row, at) in audit.Rows(table))
            at.Demand(reached.Contains(idOf(row)), $"the {kind} {idOf(row)} can never be reached");
    }

    IEnumerable<Entity_talkListParam.Param> Watched => tables.talkListParam.param.Where(talk => talks.Contains(talk.TALK_ID));

    /// <summary>
    /// A dish needs its recipe from a watched talk if it has one, levels that exist, and its other
    /// dishes. With 5 rows in foodLevel, a needed level of 5 passes and 6 never does.
    /// </summary>
    bool CanCook(Entity_foodParam.Param dish) =>
        (!dish.NEED_RECIPE || Watched.Any(talk => talk.ADD_FOOD_ID.Contains(dish.ID)))
        && dish.NEED_LVL.Max() <= tables.foodLevel.param.Count
        && dish.NEED_FOOD.Where(name => name.Length > 0).All(name => dishes.Contains(DishCalled(name)));

    int DishCalled(string japanese)
    {
        // Needed dishes are written by their Japanese name, so the way back to an ID leads through
        // the text keys. Several keys may share one text; the first dish using any of them is
        // taken.
        var keys = tables.localizeText.param.Where(text => text.JPN == japanese).Select(text => text.ID).ToList();
        return tables.foodParam.param.First(row => keys.Contains(row.NAME)).ID;
    }

    /// <summary>Only the first rows of the table are ever drawn to come in.</summary>
    bool Comes(int person) =>
        tables.customer.param.Take(customerManager.customerMax).FirstOrDefault(row => row.ID == person) is { weight: > 0, week.Length: > 0 } row
        && (row.canEntry || Watched.Any(talk => talk.ADD_CUSTOMER_ID.Contains(person)));

    bool CanDeliver(Entity_demaeParam.Param order)
    {
        var answer = tables.demaeAnswerParam.param.First(row => row.ID == order.ID);
        // A list that starts with -1 is unused and asks for nothing; any other needs one dish that
        // can be cooked. The test against None matters because the set of dishes contains -1, and
        // padding would otherwise count as a dish.
        return stories.Contains(order.keyTalkID) && new[] { answer.Answer1List, answer.Answer2List, answer.Answer3List }
            .All(list => list[0] == None || list.Any(dish => dish != None && dishes.Contains(dish)));
    }

    bool CanHear(Entity_eventParam3.Param story)
    {
        var all = tables.eventParam3.param;
        // The cook's stories open on a total: heard stories that add 4 and 6 satisfy a need of 10.
        if (story.chrID == Cook)
            return all.Where(row => stories.Contains(row.talkID)).Sum(row => row.addMainCount) >= story.satisfaction;

        // A delivery is won only once, so its story must be free to open by the time it can be ordered.
        if (tables.demaeParam.param.FirstOrDefault(row => row.talkID == story.talkID) is { } order)
            return orders.Contains(order.ID) && (story.keyTalkID == None || story.keyTalkID == order.keyTalkID);
        // A customer's stories are heard in table order, so all those of the same person in the
        // rows above must be reached first.
        return Comes(story.chrID) && story.satisfaction <= MostSatisfaction && dishes.Contains(story.foodID) && stories.Contains(story.keyTalkID)
            && all.TakeWhile(row => row != story).All(row => row.chrID != story.chrID || stories.Contains(row.talkID));
    }

    bool CanWatch(Entity_talkListParam.Param talk)
    {
        var episode = tables.episodeParam.param.First(row => row.ID == talk.EPISODE_ID);
        // An episode's first and last talk need no guest. Any other needs its customer to come in
        // and its dish to be cookable.
        var playsByItself = talk.TALK_ID == episode.StartTalkID || talk.TALK_ID == episode.EndTalkID;
        return (stories.Contains(EndingTalk) || episode.TYPE != "MAIN") && episode.NeedEpisodeID.All(episodes.Contains)
            && talks.Contains(talk.NEED_TALK_ID)
            && (playsByItself || (talk.TARGET_CUSTOMER_ID != None && Comes(talk.TARGET_CUSTOMER_ID) && dishes.Contains(talk.NEED_FOOD_ID)));
    }

    /// <summary>
    /// An episode without talks counts as finished at once, since All holds for an empty list.
    /// </summary>
    bool IsFinished(Entity_episodeParam.Param episode) =>
        tables.talkListParam.param.Where(talk => talk.EPISODE_ID == episode.ID).All(talk => talks.Contains(talk.TALK_ID));
}
