/*
 * Writes the state of deliveries to PlayerPrefs and restores it, so that a trip, its verdict and
 * the finished orders outlive the session. IDs are checked against the current tables on the way
 * in, and one that is gone becomes None. Load depends on its order: orderID comes first, because
 * the trip flag and the dish count are worked out from it.
 */
namespace Rukomo.Game;

// The trip's timer is saved beside these keys, under its own object's name.
public sealed partial class DemaeManager
{
    const string Key = "DemaeManager_";

    // The first ring after a load comes between these many seconds in.
    const int minTime = 30;
    const int maxTime = 90;

    public void Save()
    {
        PlayerPrefs.SetInt(Key + "orderID", orderID);
        PlayerPrefs.SetInt(Key + "currentID", currentID);
        PlayerPrefs.SetBool(Key + "isDemaeNow", isDemaeNow);
        for (var slot = 0; slot < SlotCount; slot++)
        {
            PlayerPrefs.SetBool(Key + "isCorrect" + slot, isCorrect[slot]);
            PlayerPrefs.SetInt(Key + "foodList" + slot, foodList[slot]);
        }
        PlayerPrefs.SetInt(Key + "answerNum", answerNum);
        PlayerPrefs.SetBool(Key + "demaeResultWait", demaeResultWait);
        // Keyed by row, not by order ID: inserting or moving rows in the order table would hand
        // these marks to other orders.
        for (var row = 0; row < demaeStatus.Length; row++)
            PlayerPrefs.SetBool(Key + "demaeStatus" + row, demaeStatus[row]);
    }

    public void Load()
    {
        // Set before the early return, so a game without a saved order gets it too. A draw of 30
        // starts the clock at 150 and one of 90 at 90, against the 180 at which the telephone
        // rings.
        time = entryTime - Dice.Play.Below(minTime, maxTime + 1);
        for (var row = 0; row < demaeStatus.Length; row++)
            demaeStatus[row] = PlayerPrefs.GetBool(Key + "demaeStatus" + row);
        if (!PlayerPrefs.HasKey(Key + "orderID"))
            return;

        orderID = LoadID(Key + "orderID", demaaParam.Select(order => order.ID));
        currentID = LoadID(Key + "currentID", demaaParam.Select(order => order.ID));
        // Without a known order the trip is dropped, as ShowResult would have no row to mark. The
        // setter also updates the kitchen bicycle.
        isDemaeNow = PlayerPrefs.GetBool(Key + "isDemaeNow") && orderID != None;
        for (var slot = 0; slot < SlotCount; slot++)
        {
            isCorrect[slot] = PlayerPrefs.GetBool(Key + "isCorrect" + slot);
            // A dish that has left the table empties its slot, and RightCount then ignores the
            // slot even if it was credited.
            foodList[slot] = LoadID(Key + "foodList" + slot, Tables.Current.foodParam.param.Select(dish => dish.ID));
        }
        answerNum = PlayerPrefs.GetIntWithin(Key + "answerNum", 1, SlotCount, GetAnswerCount());
        demaeResultWait = PlayerPrefs.GetBool(Key + "demaeResultWait");
        // The trip flag alone does not put the assistant in her delivery state.
        if (isDemaeNow)
            suechanScript.ChangeState(suechan.STATE.DEMAE);
    }

    static int LoadID(string key, IEnumerable<int> known) => PlayerPrefs.GetInt(key) is var id && known.Contains(id) ? id : None;
}
