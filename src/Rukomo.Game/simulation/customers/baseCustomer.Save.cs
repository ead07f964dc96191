/*
 * Writes one visit to PlayerPrefs and rebuilds it from there. Load reads the state, plate count
 * and bill, then the person and seat; if these do not hold up the customer leaves, otherwise
 * OnGoal puts them on the seat and the state decides what comes back: bill, talk or meal. Nobody
 * is restored on foot, so someone saved while walking in reappears seated. Save and Load must
 * agree on each key.
 */
namespace Rukomo.Game;

// A customer is saved under their index among those in the shop.
public abstract partial class baseCustomer
{
    /// <summary>Far above any real bill; a spoilt one must not bury the game in coins.</summary>
    const int LargestBill = 50_000;

    public static float AdjustFloat(float src, float max) => SavedNumber.ScaleDown(src, max);

    public void Save(int index)
    {
        PlayerPrefs.SetEnum("charaState" + index, state);
        PlayerPrefs.SetInt("charaPlamId" + index, ID);
        PlayerPrefs.SetInt("charaPlaceIndex" + index, placeIndex);
        for (var slot = 0; slot < EATMAX; slot++)
        {
            PlayerPrefs.SetFloat($"{slot}charaEatTime{index}", eatTime[slot]);
            PlayerPrefs.SetInt($"{slot}charaFoodID{index}", foodID[slot]);
            PlayerPrefs.SetInt($"{slot}charaOrderedFoodID{index}", OrderedFoodID[slot]);
            // The key's presence is the flag LoadSlot tests, so one left by an earlier customer
            // under this index has to go, or an empty slot could load as a plate.
            PlayerPrefs.DeleteKey($"{slot}charaEatObj{index}");
            if (eatObject[slot] is not null)
                PlayerPrefs.SetInt($"{slot}charaEatObj{index}", slot);
        }
        PlayerPrefs.SetInt("charaEatNum" + index, eatNum);
        PlayerPrefs.SetInt("charaPayMoney" + index, payMoney);
        PlayerPrefs.SetBool("isRequest" + index, isRequest);
        PlayerPrefs.SetInt("isCreateFoodRequest" + index, isRequest ? 1 : 0);
        if (timer is null)
            return;
        PlayerPrefs.SetFloat("eatFinishTime" + index, timer.GetEatFinishTime());
        PlayerPrefs.SetFloat("eatTime" + index, timer.GetEatTime());
    }

    public void Load(int index)
    {
        // Makes OnStart skip the choice of person and seat and only introduce them.
        isRevival = true;
        state = PlayerPrefs.GetEnum("charaState" + index, STATE.SITWAIT);
        eatNum = PlayerPrefs.GetIntWithin("charaEatNum" + index, 0, EATMAX, 0);
        payMoney = PlayerPrefs.GetIntWithin("charaPayMoney" + index, 0, LargestBill, 0);
        // The plate count qualifies both WALK and SITWAIT: with fewer than three plates they stay.
        if (!LoadWhoAndWhere(index) || state == STATE.OUT || (state is STATE.WALK or STATE.SITWAIT && eatNum == EATMAX))
        {
            Leave();
            return;
        }
        OnGoal();
        if (state == STATE.PAY)
            ShowBill();
        else if (state == STATE.STORY)
            OfferTalk();
        else
            LoadMeal(index);
    }

    /// <summary>False for someone who was saved before they had a name and a seat.</summary>
    bool LoadWhoAndWhere(int index)
    {
        var seat = PlayerPrefs.GetIntWithin("charaPlaceIndex" + index, 0, customerManager.placeMax - 1, NoSeat);
        // This customer's own placeIndex is still NoSeat, so only someone else can clash here. The
        // seat is kept even if the person proves unknown, so that Leave can vacate it.
        if (seat != NoSeat && Manager.enablePlace[seat] && customerManager.InShop.All(other => other.placeIndex != seat))
            placeIndex = seat;
        if (PlayerPrefs.GetInt("charaPlamId" + index) is > 0 and not customerManager.CookID and var id)
            param = Manager.customerDic.GetValueOrDefault(id)!;
        return param is not null && placeIndex != NoSeat;
    }

    void LoadMeal(int index)
    {
        for (var slot = 0; slot < EATMAX; slot++)
            LoadSlot(index, slot);
        // Comes after the slots, since PutDown is what creates the timer. The limit is at least
        // one plate's time: a total of 4 gives 10, a total of 25 stays 25.
        if (timer is not null && PlayerPrefs.GetFloat("eatFinishTime" + index) is > 0 and var total)
            timer.loadTime(AdjustFloat(PlayerPrefs.GetFloat("eatTime" + index), MathF.Max(total, PlateSeconds)), total);
        state = HasPlate ? STATE.EAT : STATE.SITWAIT;
        // Plates were served, but none is left and nothing is on order, so go straight to the
        // bill.
        if (eatNum > 0 && IsMealOver)
            FinishMeal();
    }

    void LoadSlot(int index, int slot)
    {
        // Set before the plate goes down, because PutDown adds eatTime[slot] to the timer.
        eatTime[slot] = AdjustFloat(PlayerPrefs.GetFloat($"{slot}charaEatTime{index}"), PlateSeconds);
        OrderedFoodID[slot] = SavedDish($"{slot}charaOrderedFoodID{index}");
        var dish = SavedDish($"{slot}charaFoodID{index}");
        if (dish == NoFood)
            return;
        if (slot < eatNum && state == STATE.EAT && PlayerPrefs.HasKey($"{slot}charaEatObj{index}"))
        {
            foodID[slot] = dish;
            scriptManager.foodManagerScript.SetTableFood(customerManager.PlateMarker(placeIndex, slot), dish, Object, true, slot);
        }
        else if (slot == eatNum && PlayerPrefs.GetInt("isCreateFoodRequest" + index) == 1)
        {
            foodID[slot] = dish;
            AwaitOrder();
        }
    }

    static int SavedDish(string key) =>
        PlayerPrefs.GetInt(key, NoFood) is var id && Tables.Current.foodParam.param.Any(row => row.ID == id) ? id : NoFood;
}
