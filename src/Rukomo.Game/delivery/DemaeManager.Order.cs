namespace Rukomo.Game;

// The order on the screen, and what the player has packed for it.
public sealed partial class DemaeManager
{
    readonly IReadOnlyList<Entity_demaeParam.Param> demaaParam = Tables.Current.demaeParam.param;
    readonly IReadOnlyList<Entity_demaeAnswerParam.Param> demaaAnswerParam = Tables.Current.demaeAnswerParam.param;
    readonly int[] foodList = [None, None, None];

    /// <summary>For each row of the order table: it was delivered correctly, and is not ordered again.</summary>
    readonly bool[] demaeStatus = new bool[Tables.Current.demaeParam.param.Count];

    public int orderID { get; private set; } = None;

    public int DeliveredOrders => demaeStatus.Count(delivered => delivered);

    Entity_demaeParam.Param? Order => demaaParam.ElementAtOrDefault(RowOf(orderID));

    public void init() => Array.Fill(foodList, None);

    public bool CanOrder() => !Candidates().isEmpty();

    public void RandomOrder()
    {
        init();
        orderID = demaaParam[Candidates().Get()].ID;
    }

    public string GetOrderText(int ID) => Texts.Get("STR_ORDER_" + (ID == None ? orderID : ID));

    public string GetPlaceName() => Texts.Get("STR_PLACE_" + GetPlaceID());

    public int GetCustomerID() => Order?.CustomerID ?? 0;

    public int GetPlaceID() => Order?.PlaceID ?? 0;

    public int GetReward() => Order?.Reward ?? 0;

    public int GetTalkID() => Order?.talkID ?? 0;

    public int GetFoodID(int index) => foodList[index];

    public void AddFood(int index, int id) => foodList[index] = id;

    public bool hasFood() => foodList.Any(id => id != None);

    public void RefreshDemaeMenu()
    {
        if (demaeViewObserver.IsActive)
            demaeViewObserver.Get<deliveryViewObserver>().Refresh();
    }

    /// <summary>How many dishes the order asks for.</summary>
    public int GetAnswerCount() => AnswerLists(orderID).Count(HoldsDish);

    /// <summary>The category of the dish that is wanted most in a slot.</summary>
    public Sprite? GetHintFoodSprite(int answerListNum)
    {
        var dishes = scriptManager.foodManagerScript;
        return AnswerLists(orderID).ElementAtOrDefault(answerListNum) is [not None and var best, ..]
            ? dishes.hintCategoryIconSprite[dishes.GetType(best)]
            : null;
    }

    public bool canCook() =>
        AnswerLists(orderID).Where(HoldsDish).All(accepted => accepted.Any(id => id != None && scriptManager.foodManagerScript.canCook(id)));

    /// <summary>Leaves a single order open, for trying out the last delivery.</summary>
    public void AlmostFinish()
    {
        const int LastOrderID = 9;
        for (var row = 0; row < demaaParam.Count; row++)
            demaeStatus[row] |= demaaParam[row].ID != LastOrderID;
    }

    static bool HoldsDish(int[] accepted) => accepted.Any(id => id != None);

    /// <summary>For each dish that an order asks for, the dishes that will do, best first.</summary>
    int[][] AnswerLists(int id) =>
        demaaAnswerParam.FirstOrDefault(row => row.ID == id) is { } answer ? [answer.Answer1List, answer.Answer2List, answer.Answer3List] : [];

    RandomEntry Candidates()
    {
        var picker = RandomEntry.Fresh();
        for (var row = 0; row < demaaParam.Count; row++)
        {
            if (!demaeStatus[row] && eventParam3Manager.instance.isShowedTalk(demaaParam[row].keyTalkID))
                picker.Add(row, 1);
        }
        return picker;
    }

    int RowOf(int id)
    {
        for (var row = 0; row < demaaParam.Count; row++)
        {
            if (demaaParam[row].ID == id)
                return row;
        }
        Log.Info("おかしなIDが指定されています : " + id);
        return -1;
    }
}
