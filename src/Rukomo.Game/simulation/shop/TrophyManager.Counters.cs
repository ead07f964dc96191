/*
 * Turns game events into mission progress: the Check methods hand Report a mission type, an ID
 * and, where the count is kept here, an action that raises it. Report raises first and then passes
 * the fresh count to CheckClear, so the event that just happened is included. Until Load has read
 * the saved counters, reports only queue up, since loading would overwrite what they raised; Load
 * then sets earlyReports to null and replays them in order.
 */
namespace Rukomo.Game;

// The events that missions count. An event tests only the first open mission of its type, unless it may be the last of its kind.
public sealed partial class TrophyManager
{
    const int MostCount = 9_999_999;
    const int MostCookingsOfADish = 9_999;

    readonly Dictionary<int, int> cookCountDic = [];
    readonly Dictionary<int, int> customerEatCountDic = [];

    /// <summary>The missions load last, so what the others report while loading waits here. Null once they are loaded.</summary>
    List<Action>? earlyReports = [];

    public int foodLvMaxCount { get; private set; }
    public int storyCount { get; private set; }
    public int deliveryCount { get; private set; }
    public int sumMoney { get; private set; }

    public void CheckCookCountDic(int foodID)
    {
        // Only this report raises the tally; the second, for missions about any dish, finds it
        // already raised, so one cooking counts once.
        Report(MissionType.Cookings, foodID, () => Tally(cookCountDic, foodID, MostCookingsOfADish));
        Report(MissionType.Cookings, Any);
    }

    public void CheckCustomerEatCount(int customerID) => Report(MissionType.PlatesEaten, customerID, () => Tally(customerEatCountDic, customerID));

    public void CheckCanCookCount() => Report(MissionType.CookableDishes, Any);

    public void CheckFoodLvMaxCount() => Report(MissionType.MasteredDishes, Any, () => foodLvMaxCount++);

    public void CheckShopLvCount() => Report(MissionType.ShopLevel, Any);

    public void CheckSumMoneyCount(int add) => Report(MissionType.Earnings, Any, () => sumMoney = Raised(sumMoney, add));

    public void CheckDeliveryCount() => Report(MissionType.Deliveries, Any, () => deliveryCount = Raised(deliveryCount));

    public void CheckStoryCount() => Report(MissionType.Stories, Any, () => storyCount++);

    /// <summary>
    /// Adds in long so that a large sum cannot wrap below zero: 9,999,990 plus 50 stops at
    /// 9,999,999.
    /// </summary>
    static int Raised(int count, int by = 1) => (int)Math.Min((long)count + by, MostCount);

    static void Tally(Dictionary<int, int> counts, int id, int most = MostCount) => counts[id] = Math.Min(counts.GetValueOrDefault(id) + 1, most);

    void Report(string type, int id, Action? raise = null)
    {
        if (earlyReports is not null)
        {
            earlyReports.Add(() => Report(type, id, raise));
            return;
        }
        raise?.Invoke();
        // With no open mission for this type and ID the index is NoMission, which CheckClear
        // ignores; the count has still been raised.
        CheckClear(GetCorrespondenceIndex(type, id), Count(type, id));
        SettleIfExhausted(type);
    }

    /// <summary>Where no further event may come to test them, clears every mission of the type that has been reached.</summary>
    void SettleIfExhausted(string type)
    {
        if (!IsExhausted(type))
            return;
        foreach (var (index, mission) in missionParam.Index())
        {
            // Only missions in progress may pass: CheckClear would announce a cleared one again
            // and set a collected one back to CLEAR, its reward waiting once more.
            if (mission.TYPE == type && missionState[index] == STATE.CHALLENGE)
                CheckClear(index, Count(type, mission.NEED_ID));
        }
    }

    bool IsExhausted(string type) => type switch
    {
        MissionType.CookableDishes => scriptManager.foodManagerScript.isFoodComp(),
        MissionType.MasteredDishes => foodLvMaxCount >= scriptManager.foodManagerScript.GetFoodMax(),
        MissionType.ShopLevel => scriptManager.shopLvManagerScript.IsTopLevel,
        MissionType.Deliveries => deliveryCount >= Tables.Current.demaeParam.param.Count,
        MissionType.Stories => storyCount >= eventParam3Manager.instance.GetStoryMax(),
        _ => false,
    };

    /// <summary>
    /// Cookable dishes and shop level are read from their managers, which is why their Check
    /// methods pass no raise.
    /// </summary>
    int Count(string type, int id) => type switch
    {
        MissionType.Cookings => id == Any ? Math.Min(cookCountDic.Values.Sum(), MostCount) : cookCountDic.GetValueOrDefault(id),
        MissionType.PlatesEaten => customerEatCountDic.GetValueOrDefault(id),
        MissionType.CookableDishes => scriptManager.foodManagerScript.GetCanCookCount(),
        MissionType.MasteredDishes => foodLvMaxCount,
        MissionType.ShopLevel => scriptManager.shopLvManagerScript.Lv,
        MissionType.Earnings => sumMoney,
        MissionType.Deliveries => deliveryCount,
        MissionType.Stories => storyCount,
        _ => 0,
    };
}
