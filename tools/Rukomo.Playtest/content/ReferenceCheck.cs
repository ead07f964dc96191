/*
 * Compares the tables with one another, with the pictures and with the texts. Run calls one check
 * per subject; each walks its table's rows with the Place that complaints are noted at, so a fault
 * does not stop the remaining checks. Refers, IsOnly and NeedPicture hold the tests that the
 * checks share. Text keys are handed to the TextCheck given by the audit, which is finished only
 * after Run. ReachCheck starts only when no complaint was made, and builds on the rules kept here.
 */
using Place = Rukomo.Playtest.ContentAudit.Place;

namespace Rukomo.Playtest;

/// <summary>Checks that whatever a table's row names is there, and the rules that the game's code takes for granted.</summary>
sealed partial class ReferenceCheck(ContentAudit audit, TextCheck texts)
{
    const int None = -1;
    const int Seats = 16;
    const int Cook = 99;

    /// <summary>
    /// These names must match the tables' spelling exactly, as they are compared as plain strings.
    /// A new category or effect in the content has to be added here too.
    /// </summary>
    static readonly string[] Categories = ["ごはん", "おかず", "つけあわせ", "汁物", "飲み物", "デザート"];
    static readonly string[] Effects =
        ["NONE", "COOK_SPEED", "DEMAE_SPEED", "EAT_MANEY", "AD_TIME_DOWN", "EAT_SPEED", "TABLE_NUM", "ORDER_SPEED", "WASH_UP"];
    /// <summary>
    /// Missions of these types count something overall, so their NEED_ID must be -1.
    /// </summary>
    static readonly string[] MissionsOfAnyId = ["作れる料理数", "料理Lv最大", "お店Lv", "総入手額", "出前回数", "会話発生回数"];

    readonly Tables tables = audit.Tables;

    IEnumerable<int> Dishes => tables.foodParam.param.Select(row => row.ID);
    IEnumerable<int> People => tables.customer.param.Select(row => row.ID);
    IEnumerable<int> Facilities => tables.facility.param.Select(row => row.id);

    public void Run()
    {
        CheckDishes();
        CheckPeople();
        CheckFacilities();
        CheckRoom();
        CheckMissions();
        CheckTalkLines();
        CheckStories();
        CheckOrders();
        CheckEpisodes();
        CheckOlderEvents();
    }

    /// <summary>Each ID is -1 or one of the known ones.</summary>
    static void Refers(Place at, string kind, IEnumerable<int> known, params int[] ids)
    {
        // Complains of each unknown ID by itself, so one call can yield several complaints for a
        // row.
        foreach (var id in ids)
            at.Demand(id == None || known.Contains(id), $"there is no {kind} {id}");
    }

    /// <summary>
    /// The row's own ID is in the list, so exactly one match is right. When two rows share an ID,
    /// both are complained of.
    /// </summary>
    static void IsOnly(Place at, string kind, IEnumerable<int> all, int id) =>
        at.Demand(all.Count(one => one == id) == 1, $"the {kind} {id} occurs twice");

    void NeedPicture(Place at, string path) => at.Demand(audit.Assets.Sprites.Find(path) is not null, $"there is no picture {path}");

    void CheckDishes()
    {
        // Collected before the loop, because a dish may need one that stands further down the
        // table.
        var names = tables.foodParam.param.Select(row => texts.InJapanese(row.NAME)).ToList();
        foreach (var (row, at) in audit.Rows(tables.foodParam))
        {
            IsOnly(at, "dish", Dishes, row.ID);
            texts.Need(at, row.NAME, row.EXPLAIN);
            NeedPicture(at, $"FOOD/UI_ryouri{row.ID:D2}");
            at.Demand(Categories.Contains(row.TYPE), $"{row.TYPE} is no category");
            at.Demand(row is { RANK: >= 1 and <= 5, NUM: > 0, TIME: > 0 }, "RANK must be 1 to 5, and NUM and TIME above 0");
            // The two arrays belong together entry by entry, so their lengths must agree. An
            // unused entry of NEED_FOOD is an empty name, which the loop below skips.
            at.Demand(row.NEED_FOOD.Length >= 2 && row.NEED_LVL.Length == row.NEED_FOOD.Length, "NEED_FOOD and NEED_LVL need two entries each");
            foreach (var name in row.NEED_FOOD.Where(name => name.Length > 0))
                at.Demand(names.Contains(name), $"no dish is called {name} in Japanese");
        }
    }

    void CheckPeople()
    {
        foreach (var (index, (row, at)) in audit.Rows(tables.customer).Index())
        {
            // Only the first customerMax rows are drawn from. The index counts from 0, so the row
            // at customerMax is the first one outside, where the cook may have any weight.
            at.Demand(row.ID != Cook || row.weight == 0 || index >= customerManager.customerMax, "the cook never comes in as a customer");
            IsOnly(at, "person", People, row.ID);
            texts.Need(at, row.name, row.explain);
            NeedPicture(at, $"CHAR/cha{row.ID:D2}_anm_idle01");
            at.Demand(row.favFood.Length == 3, "favFood needs three entries");
            Refers(at, "dish", Dishes, row.favFood);
        }
        // One and the same person must have all seven days; two who share the week between them
        // are not enough. The complaint concerns the whole table and so names no row.
        audit.In(tables.customer.sheets[0].File).Demand(
            tables.customer.param.Any(row => row is { type: "MOB", canEntry: true, weight: > 0 } && "月火水木金土日".All(row.week.Contains)),
            "no passer-by comes on every day");
    }

    void CheckFacilities()
    {
        foreach (var (row, at) in audit.Rows(tables.facility))
        {
            IsOnly(at, "facility", Facilities, row.id);
            // The text about needs is optional, and its key is checked only when there is one.
            texts.Need(at, [row.name, row.detailText, row.effectText, row.addInfomation,
                .. row.needText.Length > 0 ? [row.needText] : Array.Empty<string>()]);
            NeedPicture(at, $"facilities/facility{row.id:D2}");
            Refers(at, "facility", Facilities, row.needBuild);
            // Seats are numbered from 0 to 15 here, and -1 stands for no seat.
            Refers(at, "seat", Enumerable.Range(0, Seats), row.addSeat);
            at.Demand(Effects.Contains(row.effect_Type), $"{row.effect_Type} is no effect");
            // The table of mission levels holds the steps between ranks, so it leads one rank
            // further than it has rows: with 9 rows, rank 10 is the highest allowed.
            at.Demand(row.needShopLevel <= tables.missionLvParam.param.Count + 1, $"there is no rank {row.needShopLevel}");
            at.Demand(tables.room.param.Any(piece => piece.shownBy == row.id), "it shows nothing in the room");
        }
    }

    void CheckRoom()
    {
        foreach (var (row, at) in audit.Rows(tables.room))
        {
            Refers(at, "facility", Facilities, row.shownBy, row.hiddenBy);
            if (row.picture.Length > 0)
                NeedPicture(at, row.picture);
        }
        foreach (var (row, at) in audit.Rows(tables.route))
        {
            // Steps are numbered before the gaps are dropped, so they keep their place. Going in
            // by 2, -1, 4 needs way0_2 and way2_4; the way out is numbered from its end, so 5, 6
            // needs way0_6 and way1_5.
            var ways = row.goPosIndex.Index().Concat(row.outPosIndex.Reverse().Index())
                .Where(leg => leg.Item != None).Select(leg => $"way{leg.Index}_{leg.Item}");
            // The seat counts from 0 but the markers from 1: seat 0 needs goal1, and
            // foodposition1_1 up to foodposition1_ followed by EATMAX.
            var plates = Enumerable.Range(1, baseCustomer.EATMAX).Select(plate => $"foodposition{row.seat + 1}_{plate}");
            foreach (var marker in ways.Concat([$"goal{row.seat + 1}", .. plates]))
                at.Demand(tables.room.param.Any(piece => piece.name == marker), $"the room has no marker {marker}");
        }
    }

    void CheckMissions()
    {
        // Goals are followed separately for each type and ID, so missions of different kinds may
        // be mixed in the table.
        Dictionary<(string, int), int> lastGoal = [];
        foreach (var (index, (row, at)) in audit.Rows(tables.missionParam).Index())
        {
            // The texts go by the row's position, so moving a mission to another row also gives it
            // other texts.
            texts.Need(at, $"MISSION_TITLE{index + 1}", $"MISSION_INFO{index + 1}");
            // A mission about a dish may have -1 as its ID, while one about a person must name a
            // real one.
            if (row.TYPE == "料理回数")
                Refers(at, "dish", Dishes, row.NEED_ID);
            else if (row.TYPE == "食事回数")
                at.Demand(People.Contains(row.NEED_ID), $"there is no person {row.NEED_ID}");
            else
                at.Demand(MissionsOfAnyId.Contains(row.TYPE) && row.NEED_ID == None, $"{row.TYPE} with {row.NEED_ID} is no kind of mission");
            // The first goal of a kind is compared with 0 and so must be above it. Goals of 10,
            // 20, 20 fail at the third, since equal does not count as rising.
            at.Demand(row.NEED_COUNT > lastGoal.GetValueOrDefault((row.TYPE, row.NEED_ID)), "goals of one kind must rise from row to row");
            at.Demand(row.NEED_COUNT <= HighestCount(row.TYPE), $"the count can never reach {row.NEED_COUNT}");
            lastGoal[(row.TYPE, row.NEED_ID)] = row.NEED_COUNT;
        }
        foreach (var (row, at) in audit.Rows(tables.missionLvParam))
        {
            // Each level also needs the text of the next, so there must be one text beyond the
            // last row.
            texts.Need(at, $"MISSION_LV_TEXT{row.LV}", $"MISSION_LV_TEXT{row.LV + 1}");
            at.Demand(row.NEED_EXP <= tables.missionParam.param.Count, $"there are not {row.NEED_EXP} missions");
        }
    }

    /// <summary>
    /// Where a table limits the count, its number of rows is the most that can be reached: with 30
    /// stories, a mission asking for 31 conversations is complained of. Other types have no such
    /// limit.
    /// </summary>
    int HighestCount(string missionType) => missionType switch
    {
        "作れる料理数" or "料理Lv最大" => tables.foodParam.param.Count,
        "お店Lv" => tables.shopLevelParam.param.Count,
        "出前回数" => tables.demaeParam.param.Count,
        "会話発生回数" => tables.eventParam3.param.Count,
        _ => int.MaxValue,
    };
}
