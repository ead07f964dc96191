/*
 * Stores the customer table, the seats and the arrival timing in PlayerPrefs, under keys that end
 * in a customer's ID or a seat's number where there are several. Load first rebuilds the table,
 * empties the seats and resets the timing, then lays the saved values over that if HasSave finds
 * the key of seat 0. Visits in progress are stored apart from this, by baseCustomer.Save.
 */
namespace Rukomo.Game;

public sealed partial class customerManager
{
    /// <summary>A diner has been saved on this device.</summary>
    public static bool HasSave => PlayerPrefs.HasKey("isUsedPlace0");

    public void Save()
    {
        foreach (var (id, row) in customerDic)
        {
            PlayerPrefs.SetInt("satisfaction" + id, row.satisfaction);
            PlayerPrefs.SetBool("paramListIsNew" + id, row.isNew);
            PlayerPrefs.SetBool("paramListIsNewComer" + id, row.isNewComer);
            PlayerPrefs.SetBool("paramListIsOpen" + id, row.isOpen);
            PlayerPrefs.SetBool("paramListCanEntry" + id, row.canEntry);
            PlayerPrefs.SetBool("paramListIsInShop" + id, row.isInShop);
        }
        for (var seat = 0; seat < placeMax; seat++)
        {
            PlayerPrefs.SetInt("isUsedPlace" + seat, isUsedPlace[seat]);
            PlayerPrefs.SetBool("enablePlace" + seat, enablePlace[seat]);
            PlayerPrefs.SetBool("isDish" + seat, isDish[seat]);
            PlayerPrefs.SetInt("totalFood" + seat, totalFood[seat]);
            PlayerPrefs.SetBool("isOut" + seat, isOut[seat]);
        }
        PlayerPrefs.SetInt("customerNow", customerNow);
        PlayerPrefs.SetBool("isFirstCostomer", isFirstCostomer);
        PlayerPrefs.SetFloat("customerManager_spanMin", spanMin);
        PlayerPrefs.SetFloat("customerManager_spanMax", spanMax);
        PlayerPrefs.SetFloat("customerManager_spanTime", spanTime);
        PlayerPrefs.SetInt("customerManager_customerStepNow", customerStepNow);
    }

    public void Load()
    {
        // The table comes first: LoadRow fills these rows, and LoadSeat searches them for
        // FirstMob.
        customerDic = ReadTable();
        Array.Fill(isUsedPlace, Nobody);
        // Runs before LoadWaitingTime, which keeps whatever the span fields hold when a saved
        // number is unusable.
        ResetCustomerSpan(isLoad: true);
        if (HasSave)
        {
            customerNow = PlayerPrefs.GetInt("customerNow");
            // Someone without a saved satisfaction, such as a person added to the table since,
            // keeps the table's values.
            foreach (var row in customerDic.Values.Where(row => PlayerPrefs.HasKey("satisfaction" + row.ID)))
                LoadRow(row);
            for (var seat = 0; seat < placeMax; seat++)
                LoadSeat(seat);
            LoadWaitingTime();
        }
        SetIconNewMark();
    }

    static void LoadRow(PARAM row)
    {
        row.satisfaction = PlayerPrefs.GetIntWithin("satisfaction" + row.ID, 0, SATISMAX, 0);
        row.isNew = PlayerPrefs.GetBool("paramListIsNew" + row.ID);
        // The row's current value is the fallback here and in the next two, so a missing key
        // leaves the table's setting.
        row.isNewComer = PlayerPrefs.GetBool("paramListIsNewComer" + row.ID, row.isNewComer);
        row.isOpen = PlayerPrefs.GetBool("paramListIsOpen" + row.ID, row.isOpen);
        row.canEntry = PlayerPrefs.GetBool("paramListCanEntry" + row.ID, row.canEntry);
        row.isInShop = PlayerPrefs.GetBool("paramListIsInShop" + row.ID);
    }

    void LoadSeat(int seat)
    {
        // The order matters: isDish needs enablePlace, and isUsedPlace needs isDish. A save can
        // open further seats but not close one that is already open.
        enablePlace[seat] |= PlayerPrefs.GetBool("enablePlace" + seat);
        isDish[seat] = enablePlace[seat] && PlayerPrefs.GetBool("isDish" + seat);
        // The fallback for a seat with a dish is a passer-by, so that the dish still belongs to
        // someone.
        isUsedPlace[seat] = PlayerPrefs.GetIntWithin("isUsedPlace" + seat, Nobody, CookID, isDish[seat] ? FirstMob : Nobody);
        totalFood[seat] = PlayerPrefs.GetIntWithin("totalFood" + seat, 0, baseCustomer.EATMAX, 0);
        isOut[seat] = PlayerPrefs.GetBool("isOut" + seat);
        if (isDish[seat])
            CreateDish(seat);
    }

    void LoadWaitingTime()
    {
        isFirstCostomer = PlayerPrefs.GetBool("isFirstCostomer");
        spanMin = Seconds("customerManager_spanMin", spanMin);
        spanMax = Seconds("customerManager_spanMax", spanMax);
        spanTime = Seconds("customerManager_spanTime", spanTime);
        customerStepNow = PlayerPrefs.GetIntWithin("customerManager_customerStepNow", 0, customerStep, 0);

        // Zero, NaN and anything above SPAN_TIME_MAX fail the pattern and give the fallback.
        static float Seconds(string key, float fallback) => PlayerPrefs.GetFloat(key) is > 0 and <= SPAN_TIME_MAX and var saved ? saved : fallback;
    }
}
