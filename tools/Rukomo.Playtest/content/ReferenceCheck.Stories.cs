/*
 * Checks the tables behind conversations, stories, deliveries and episodes. The ID lists are read
 * afresh from the tables, and each row's links are tested against them through Refers, which lets
 * -1 pass as "none". Texts go to the shared TextCheck, and faults are noted at the row that holds
 * them. Beyond the links, the checks keep rules of order: a talk's lines stand together, and
 * answers stand in line with their orders.
 */
namespace Rukomo.Playtest;

sealed partial class ReferenceCheck
{
    static readonly string[] Positions = ["右", "左", "真ん中"];
    /// <summary>
    /// Stories and episodes accept different faces, so a face from one list may be refused in the
    /// other. The empty name is allowed in both.
    /// </summary>
    static readonly string[] StoryFaces = ["", "普通", "困る", "おどろく", "笑う", "怒る", "悲しむ", "照れる"];
    static readonly string[] EpisodeFaces =
        ["", "普通", "泣く", "酔いつぶれ", "怒る", "大きく怒る", "笑う", "疑う", "悲しむ", "照れる", "ヒッヒ", "困る", "大きく驚く", "驚く"];

    IEnumerable<int> Talks => tables.talkData.param.Select(row => row.ID);
    IEnumerable<int> Stories => tables.eventParam3.param.Select(row => row.talkID);
    IEnumerable<int> Episodes => tables.episodeParam.param.Select(row => row.ID);

    void CheckTalkLines()
    {
        // The empty name is added for lines without a speaker. It also admits a name of question
        // marks alone, as these are stripped before the comparison.
        var speakers = tables.customer.param.Select(row => texts.InJapanese(row.name)).Append("").ToList();
        HashSet<int> begun = [];
        int? previous = null;
        foreach (var (row, at) in audit.Rows(tables.talkData))
        {
            var isStory = Stories.Contains(row.ID);
            // Add fails for a talk that has begun before. With the IDs 7, 7, 8, 7 the second row
            // passes as equal to the previous one, and the fourth is complained of.
            at.Demand(row.ID == previous || begun.Add(row.ID), $"the lines of talk {row.ID} are not together");
            at.Demand(isStory || tables.talkListParam.param.Any(talk => talk.TALK_ID == row.ID), $"no story or episode plays talk {row.ID}");
            at.Demand(speakers.Contains(row.NAME.Replace("？", "").Replace("?", "")), $"nobody is called {row.NAME} in Japanese");
            at.Demand(Positions.Contains(row.POSITION), $"{row.POSITION} is no position");
            at.Demand((isStory ? StoryFaces : EpisodeFaces).Contains(row.FACE_TYPE), $"this talk's viewer has no face {row.FACE_TYPE}");
            texts.Need(at, row.MESSAGE);
            previous = row.ID;
        }
    }

    void CheckStories()
    {
        foreach (var (row, at) in audit.Rows(tables.eventParam3))
        {
            IsOnly(at, "story", Stories, row.talkID);
            Refers(at, "person", People, row.chrID);
            Refers(at, "talk", Talks, row.talkID);
            // Each story needs a row in talkInfo3, and the loop below demands the reverse, so
            // neither table can have an entry that the other lacks.
            Refers(at, "title and background for talk", tables.talkInfo3.param.Select(info => info.ID), row.talkID);
            Refers(at, "story", Stories, row.keyTalkID);
            Refers(at, "dish", Dishes, row.foodID);
        }
        foreach (var (row, at) in audit.Rows(tables.talkInfo3))
        {
            Refers(at, "story", Stories, row.ID);
            texts.Need(at, row.TITLE);
            // The number is padded to two digits: background 3 needs image_story_topBG03.
            NeedPicture(at, $"CHAR_STORY/image_story_topBG{row.BG:D2}");
        }
    }

    void CheckOlderEvents()
    {
        // The event must occur among the lines of the same character; another character's event
        // with that number does not count.
        foreach (var (row, at) in audit.Rows(tables.eventTitle))
            Refers(at, "line of this character for event", tables.eventData.LinesOf(row.charID).Select(line => line.eventID), row.eventID);
        foreach (var (row, at) in audit.Rows(tables.eventData))
            at.Demand(row.eventID is >= 1 and <= eventDataManager.eventMax, $"events are numbered from 1 to {eventDataManager.eventMax}");
    }

    void CheckOrders()
    {
        foreach (var (index, (row, at)) in audit.Rows(tables.demaeParam).Index())
        {
            texts.Need(at, $"STR_ORDER_{row.ID}", $"STR_PLACE_{row.PlaceID}");
            Refers(at, "story", Stories, row.keyTalkID);
            // The order's story must belong to the customer who places it, so only that person's
            // stories are offered as known.
            var ownStories = tables.eventParam3.param.Where(story => story.chrID == row.CustomerID);
            Refers(at, "story of this customer with talk", ownStories.Select(story => story.talkID), row.talkID);
            // Rows are paired by position here, not looked up by ID. A missing answer row gives
            // null, which equals no ID and so is complained of too.
            at.Demand(tables.demaeAnswerParam.param.ElementAtOrDefault(index)?.ID == row.ID, "the answers must stand in the same row of their table");
        }
        foreach (var (row, at) in audit.Rows(tables.demaeAnswerParam))
        {
            Refers(at, "dish", Dishes, [.. row.Answer1List, .. row.Answer2List, .. row.Answer3List]);
            // The first list must be used, and the third only if the second is. Dishes in lists 1
            // and 2 pass; dishes in 1 and 3 with -1 in 2 do not.
            at.Demand(row.Answer1List[0] != None && (row.Answer2List[0] != None || row.Answer3List[0] == None),
                "answer lists are used from the first on");
        }
    }

    void CheckEpisodes()
    {
        IEnumerable<int> TalksOf(int episode) => tables.talkListParam.param.Where(talk => talk.EPISODE_ID == episode).Select(talk => talk.TALK_ID);

        foreach (var (row, at) in audit.Rows(tables.episodeParam))
        {
            IsOnly(at, "episode", Episodes, row.ID);
            // Each real requirement also needs its own text: an episode that needs episode 4 must
            // have STR_EPISODE_OPEN4.
            texts.Need(at, [row.HEAD, row.TITLE, row.DESCRIPTION,
                .. row.NeedEpisodeID.Where(id => id != None).Select(id => $"STR_EPISODE_OPEN{id}")]);
            // Unused entries are filled with -1 rather than left out, so an episode without
            // requirements still has two.
            at.Demand(row.NeedEpisodeID.Length >= 2, "NeedEpisodeID needs two entries");
            Refers(at, "episode", Episodes, row.NeedEpisodeID);
            Refers(at, "talk of this episode numbered", TalksOf(row.ID), row.StartTalkID, row.EndTalkID);
            Refers(at, "person", People, row.KEY_PERSON_ID);
            Refers(at, "dish", Dishes, row.DISPLAY_FOOD_ID, row.DISPLAY_DRINK_ID);
        }
        foreach (var (row, at) in audit.Rows(tables.talkListParam))
        {
            IsOnly(at, "talk", tables.talkListParam.param.Select(talk => talk.TALK_ID), row.TALK_ID);
            texts.Need(at, row.TITLE);
            Refers(at, "episode", Episodes, row.EPISODE_ID);
            Refers(at, "talk", Talks, row.TALK_ID);
            // A talk can wait only for another of its own episode. Needs across episodes go
            // through NeedEpisodeID.
            Refers(at, "talk of this episode numbered", TalksOf(row.EPISODE_ID), row.NEED_TALK_ID);
            Refers(at, "person", People, [row.TARGET_CUSTOMER_ID, .. row.ADD_CUSTOMER_ID]);
            Refers(at, "dish", Dishes, [row.NEED_FOOD_ID, .. row.ADD_FOOD_ID]);
        }
        foreach (var (row, at) in audit.Rows(tables.episodeCustomer))
        {
            Refers(at, "episode", Episodes, row.EPISODE_ID);
            Refers(at, "person", People, row.CUSTOMER_ID);
        }
    }
}
