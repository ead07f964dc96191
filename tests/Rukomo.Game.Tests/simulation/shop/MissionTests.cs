/*
 * Checks how play counters clear missions: by events, while loading, and after a restart. Each
 * test opens its own diner, often with a prepared save, sends events to the mission manager and
 * then compares mission states, counters or stored keys. Mission states and mission rows are
 * matched by index, so the order of the mission table matters to the expectations. Two clearing
 * rules are set against each other: a counter that can still rise clears one mission per event,
 * while one at its limit clears everything it has reached.
 */
using static Rukomo.Game.TrophyManager;

namespace Rukomo.Game.Tests;

public sealed class MissionTests
{
    /// <summary>
    /// Looked up on every use, because a restart may put another manager in place; a copy kept
    /// across the restart could show the old state.
    /// </summary>
    static TrophyManager Missions => TrophyManager.instance;

    [Fact]
    public void Each_event_clears_the_first_mission_that_counts_it_and_all_is_saved()
    {
        using var diner = Diner.Open();
        Assert.Equal(scriptManager.gameManagerScript.money, Missions.sumMoney);

        // Five cookings, 15 plates and 39 plates feed separate counters. The 39 plates show up as
        // the progress of mission 10, which is missing from the cleared list below, so its goal
        // must not count as met.
        Repeat(5, () => Missions.CheckCookCountDic(1));
        Repeat(15, () => Missions.CheckCustomerEatCount(1));
        Repeat(39, () => Missions.CheckCustomerEatCount(2));
        Missions.CheckSumMoneyCount(700);
        Missions.CheckDeliveryCount();
        Missions.CheckStoryCount();
        Missions.CheckFoodLvMaxCount();
        // The spread copies the numbers into an array before the restart, so the later comparison
        // is between saved and reloaded progress and not between two reads of the same state.
        var progress = Progress();
        diner.Restart();

        Assert.Equal([0, 1, 3, 5, 6, 11, 53], Enumerable.Range(0, progress.Length).Where(i => Missions.missionState[i] == STATE.CLEAR));
        Assert.Equal(progress, Progress());
        Assert.Equal(39, progress[10]);
        Assert.True(Stage.Has("NewMark-mission"));

        static int[] Progress() => [.. Missions.missionParam.Select((_, index) => Missions.GetNeedCount(true, index))];
    }

    /// <summary>
    /// The saved 20,000 already meets the goals of 1000 and 10,000, yet loading clears neither. The
    /// first event clears 1000 alone and the second clears 10,000. Adding int.MaxValue to 20,010
    /// would overflow an int, so the expected 9,999,999 also proves that the sum is capped without
    /// wrapping round.
    /// </summary>
    [Fact]
    public void Goals_already_met_clear_one_to_an_event_while_more_events_can_come()
    {
        using var diner = Diner.Open(save => save.Set("sumMoney", 20_000));
        Assert.Empty(Cleared(MissionType.Earnings));

        Missions.CheckSumMoneyCount(10);
        Assert.Equal([1000], Cleared(MissionType.Earnings));
        Missions.CheckSumMoneyCount(int.MaxValue);
        Assert.Equal([1000, 10_000], Cleared(MissionType.Earnings));
        Assert.Equal(9_999_999, Missions.sumMoney);
    }

    /// <summary>
    /// The save holds level 1 next to earnings of 9000, so the missions for levels 3 and 6 can only
    /// clear if loading first raises the level and then counts it.
    /// </summary>
    [Fact]
    public void Levels_and_dishes_gained_while_loading_clear_their_missions()
    {
        using var diner = Diner.Open(save =>
        {
            save.SetFunds(0);
            save.Set("totalMoney", 9000);
            save.Set("shopLvManagerLv", 1);
            SetDish(save, 1, canCook: true);
            SetDish(save, 5, canCook: true);
            SetDish(save, 2, canCook: false);
        });

        Assert.Equal([3, 6], Cleared(MissionType.ShopLevel));
        Assert.Equal([5], Cleared(MissionType.CookableDishes));
        diner.WaitFor("missionClearInfo(Clone)");
    }

    /// <summary>
    /// Every counter saved here stands at its limit, so no later event could clear its missions one
    /// by one. Only three types may still have a mission in CHALLENGE; all missions of the other
    /// types must have left that state during loading.
    /// </summary>
    [Fact]
    public void A_counter_that_can_rise_no_further_clears_all_its_missions_at_load()
    {
        using var diner = Diner.Open(save =>
        {
            save.Set("shopLvManagerLv", 30);
            save.Set("foodLvMaxCount", 54);
            save.Set("deliveryCount", 15);
            save.Set("storyCount", 58);
            for (var dish = 1; dish <= 54; dish++)
                SetDish(save, dish, canCook: true);
        });

        Assert.Equal(
            [MissionType.Cookings, MissionType.Earnings, MissionType.PlatesEaten],
            Missions.missionParam.Where((_, index) => Missions.missionState[index] == STATE.CHALLENGE).Select(mission => mission.TYPE).Distinct());
    }

    /// <summary>
    /// One delivery takes the count from 14 to 15, the last there is. With no event left to clear
    /// the rest, this single one must clear all five goals, unlike an earnings event, which clears
    /// one.
    /// </summary>
    [Fact]
    public void The_last_event_of_its_kind_clears_every_mission_it_has_reached()
    {
        using var diner = Diner.Open(save => save.Set("deliveryCount", 14));

        Missions.CheckDeliveryCount();

        Assert.Equal([1, 3, 6, 10, 15], Cleared(MissionType.Deliveries));
    }

    [Fact]
    public void Stories_that_were_read_without_being_counted_are_made_up_after_the_ending()
    {
        using var diner = Diner.Open();
        var stories = eventParam3Manager.instance;
        // Finishing the talks directly marks them as read without raising the mission counter. The
        // restart then has to make up the count, which it does here with the ending flag set.
        stories.AllOpen();
        foreach (var story in Tables.Current.eventParam3.param)
            stories.TalkFinish(story.talkID);
        episodeManager.instance.isEnding = true;

        diner.Restart();

        Assert.Equal([1, 5, 12, 20, 30, 40, 55], Cleared(MissionType.Stories));
    }

    /// <summary>
    /// Each broken value has a source elsewhere in the save. Eleven received missions give 11
    /// experience and level 3, the unknown state 9 falls back to CHALLENGE, one dish at level 20
    /// gives a count of 1 in place of -1, and one delivery marked "True" gives a count of 1 in
    /// place of "some".
    /// </summary>
    [Fact]
    public void Spoilt_counts_that_cannot_be_earned_again_are_worked_out_from_the_rest_of_the_save()
    {
        using var diner = Diner.Open(save =>
        {
            save.SetMissions(STATE.RECEIVED, Enumerable.Range(0, 11));
            save.Set("missionState11", 9);
            save.Set("trophyExp", "many");
            save.Set("trophyLv", 0);
            save.Set("foodLvMaxCount", -1);
            save.Set("foodParamLevel1", 20);
            save.Set("deliveryCount", "some");
            save.Set("DemaeManager_demaeStatus0", "True");
        });

        Assert.Equal((11, 3, STATE.CHALLENGE), (Missions.trophyExp, Missions.trophyLv, Missions.missionState[11]));
        Assert.Equal((1, 1), (Missions.foodLvMaxCount, Missions.deliveryCount));
    }

    [Fact]
    public void A_dishs_cookings_stop_being_counted_at_9999_and_keep_their_key()
    {
        // Three cookings on top of 9998 would make 10,001, so the count must stop at 9999. Reading
        // the stored keys directly after the restart also pins down their names, on which existing
        // saves depend.
        using var diner = Diner.Open(save => save.Set("cookCountDic1", 9998));
        Repeat(3, () => Missions.CheckCookCountDic(1));
        Missions.CheckCustomerEatCount(3);
        diner.Restart();
        Assert.Equal((9999, 1), (PlayerPrefs.GetInt("cookCountDic1"), PlayerPrefs.GetInt("customerEatCountDic3")));
    }

    /// <summary>
    /// Pairs each mission row with its state by index and yields the goals in table order. Missions
    /// already in RECEIVED are left out. The query is lazy, so it reads the states at the moment an
    /// assertion runs through it.
    /// </summary>
    static IEnumerable<int> Cleared(string type) => Missions.missionParam
        .Where((mission, index) => mission.TYPE == type && Missions.missionState[index] == STATE.CLEAR)
        .Select(mission => mission.NEED_COUNT);

    static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
            action();
    }

    static void SetDish(KeyValueStore save, int dish, bool canCook)
    {
        save.Set("foodParamLevel" + dish, 2);
        // Flags are stored as text, and formatting a bool gives "True" or "False", the same
        // spelling as the literals below.
        save.Set("foodParamCanCook" + dish, $"{canCook}");
        save.Set("foodParamHasRecipe" + dish, "True");
        save.Set("foodParamIsNew" + dish, "True");
    }
}
