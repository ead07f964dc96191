namespace Rukomo.Game;

public sealed partial class TrophyManager
{
    public void Save()
    {
        PlayerPrefs.SetInt(nameof(foodLvMaxCount), foodLvMaxCount);
        foreach (var (dish, count) in cookCountDic)
            PlayerPrefs.SetInt(nameof(cookCountDic) + dish, count);
        foreach (var (customer, count) in customerEatCountDic)
            PlayerPrefs.SetInt(nameof(customerEatCountDic) + customer, count);
        foreach (var (index, state) in missionState.Index())
            PlayerPrefs.SetInt(nameof(missionState) + index, (int)state);
        PlayerPrefs.SetInt(nameof(storyCount), storyCount);
        PlayerPrefs.SetInt(nameof(deliveryCount), deliveryCount);
        PlayerPrefs.SetInt(nameof(sumMoney), sumMoney);
        PlayerPrefs.SetInt(nameof(trophyExp), trophyExp);
        PlayerPrefs.SetInt(nameof(trophyLv), trophyLv);
    }

    public void Load()
    {
        LoadCounters();
        LoadStatesAndRank();

        var reports = earlyReports;
        earlyReports = null;
        reports?.ForEach(report => report());
        CatchUpOnStories();
        foreach (var type in missionParam.Select(mission => mission.TYPE).Distinct())
            SettleIfExhausted(type);
    }

    static int SavedCount(string key, int most = MostCount, int fallback = 0) => PlayerPrefs.GetIntWithin(key, 0, most, fallback);

    static int SavedOrWorkedOut(string key, int workedOut) => PlayerPrefs.HasKey(key) ? SavedCount(key, fallback: workedOut) : 0;

    void LoadCounters()
    {
        foreach (var dish in Tables.Current.foodParam.param)
            cookCountDic[dish.ID] = SavedCount(nameof(cookCountDic) + dish.ID, MostCookingsOfADish);
        foreach (var customer in Tables.Current.customer.param)
            customerEatCountDic[customer.ID] = SavedCount(nameof(customerEatCountDic) + customer.ID);
        storyCount = SavedCount(nameof(storyCount));

        // These two count things that cannot be done again, so a spoilt count is worked out from what has been done.
        var dishes = scriptManager.foodManagerScript;
        var mastered = cookCountDic.Keys.Count(dish => dishes.GetLevel(dish) >= dishes.GetMaxLevel());
        foodLvMaxCount = SavedOrWorkedOut(nameof(foodLvMaxCount), mastered);
        deliveryCount = SavedOrWorkedOut(nameof(deliveryCount), DemaeManager.instance.DeliveredOrders);

        // The money that a new game starts with counts as earned.
        sumMoney = SavedCount(nameof(sumMoney), fallback: scriptManager.gameManagerScript.money);
    }

    // Points cannot be earned twice, so lost ones are worked out from the missions; otherwise the last facilities could stay locked for good.
    void LoadStatesAndRank()
    {
        for (var i = 0; i < missionState.Length; i++)
            missionState[i] = (STATE)SavedCount(nameof(missionState) + i, (int)STATE.RECEIVED);
        trophyExp = SavedCount(nameof(trophyExp), fallback: missionState.Count(state => state == STATE.RECEIVED));
        var earnedRank = 1 + missionLvParam.Count(rank => trophyExp >= rank.NEED_EXP);
        trophyLv = PlayerPrefs.GetIntWithin(nameof(trophyLv), 1, missionLvParam.Count + 1, earnedRank);
    }

    /// <summary>A story first read from the people screen is not counted, and after the ending there are none left to count.</summary>
    void CatchUpOnStories()
    {
        var stories = eventParam3Manager.instance;
        if (!episodeManager.instance.isEnding || storyCount == stories.GetStoryMax())
            return;
        storyCount = Math.Max(storyCount, stories.GetShowedTalk() - 1);
        CheckStoryCount();
    }
}
