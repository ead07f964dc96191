namespace Rukomo.Game;

// Ordering and eating. A visit has three plate slots, used in turn.
public abstract partial class baseCustomer
{
    public const int EATMAX = 3;

    const int NoFood = foodManager.NoDish;
    const float PlateSeconds = 10;
    const float FeverEatSpeed = 10;
    const float FeverRequestSeconds = 0.25f;

    static readonly Vector2 OverHead = new(-10, 80);

    readonly SceneObject?[] eatObject = new SceneObject?[EATMAX];
    readonly int[] OrderedFoodID = [NoFood, NoFood, NoFood];
    float requestTime;
    eatTimer? timer;

    public required Template eatTimerObj { get; init; }

    /// <summary>Each slot's dish, from its order until it is eaten up.</summary>
    public int[] foodID { get; } = [NoFood, NoFood, NoFood];

    /// <summary>The seconds of eating left on each plate.</summary>
    public float[] eatTime { get; } = [PlateSeconds, PlateSeconds, PlateSeconds];

    /// <summary>The plates served so far, and so the next slot.</summary>
    public int eatNum { get; private set; }

    /// <summary>An order is waiting to be served.</summary>
    public bool isRequest { get; private set; }

    /// <summary>A plate is on its way to this customer.</summary>
    public bool isSitEat { get; set; }

    /// <summary>The bill.</summary>
    public int payMoney { get; private set; }

    bool HasPlate => Array.Exists(eatObject, plate => plate is not null);
    bool IsMealOver => Array.TrueForAll(foodID, id => id == NoFood);

    public int GetFoodIndex(int id) => Math.Max(Array.IndexOf(foodID, id), 0);

    /// <summary>Orders without waiting, for the tutorial.</summary>
    public void QuickOrder()
    {
        if (foodID[0] != NoFood)
            return;
        requestTime = 4;
        Order();
    }

    public void AddFood(SceneObject plate)
    {
        if (Manager.isFavFood(ID, foodID[eatNum]))
            Effects.EntrySatisfactionEffect(Object, OverHead.X, OverHead.Y, 0);
        PutDown(plate, eatNum++);
    }

    /// <summary>Puts a saved plate back on the table.</summary>
    public void LoadAddFood(SceneObject plate, int slot)
    {
        if (App.IsDevelopmentBuild)
        {
            Log.Info("LoadAddFoodIndex : " + slot);
            Log.Info("LoadAddFoodObject : " + plate.Name);
        }

        PutDown(plate, slot);
    }

    /// <summary>The order has been served.</summary>
    public void Eat(int foodID)
    {
        (state, isRequest) = (STATE.EAT, false);
        if (Manager.totalFood[placeIndex] < buildManager.eatNum)
            CalcRequestTime();
    }

    void CalcRequestTime() => requestTime = IsFever ? FeverRequestSeconds : Dice.Play.Between(3, 4) * buildManager.orderSpeed;

    void PutDown(SceneObject plate, int slot)
    {
        eatObject[slot] = plate;
        plate.Get<tableFood>().SetPlaceIndex(placeIndex);
        if (state != STATE.EAT && !isSitEat)
            return;
        timer ??= eatTimerObj.SpawnAt(new(Object.WorldPosition.AsVector2() + OverHead, 0), Stage.Require("TimerGrp")).Get<eatTimer>();
        timer.AddFinishTime(eatTime[slot]);
        isSitEat = false;
    }

    void Dine(float tapBonus)
    {
        DoRequest();
        // Each plate goes faster than the one before, so that a big meal does not hold the seat three times as long.
        var bite = tapBonus + ((IsFever ? FeverEatSpeed : 1) * Frame.Delta);
        var eaten = 0f;
        for (var slot = 0; slot < EATMAX; slot++)
        {
            if (eatObject[slot] is null)
                continue;
            eaten += bite;
            timer?.AddEatTime(eaten);
            if ((eatTime[slot] -= eaten) < 0)
                FinishPlate(slot);
        }
    }

    void DoRequest()
    {
        if (isRequest || eatNum == EATMAX || Manager.totalFood[placeIndex] >= EATMAX || (requestTime -= Frame.Delta) >= 0)
            return;
        CalcRequestTime();
        Order();
    }

    void Order()
    {
        var id = scriptManager.foodStockManagerScript.GetCanOrderFood(param, OrderedFoodID);
        if (id == NoFood)
            return;
        Sound.Play(SE.ORDER);
        OrderedFoodID[eatNum] = foodID[eatNum] = id;
        eatTime[eatNum] = buildManager.eatSpeed * PlateSeconds;
        Manager.totalFood[placeIndex]++;
        AwaitOrder();
    }

    void AwaitOrder()
    {
        isRequest = true;
        scriptManager.foodStockManagerScript.ReserveStock(foodID[eatNum]);
        ShowOrder(foodID[eatNum]);
    }

    void FinishPlate(int slot)
    {
        var dish = foodID[slot];
        payMoney += scriptManager.foodManagerScript.GetRevenue(dish);
        Manager.AddSatisfaction(ID, dish);
        episodeManager.instance.AddProgress(ID, dish);
        TrophyManager.instance.CheckCustomerEatCount(ID);
        eatObject[slot]!.Destroy();
        (foodID[slot], eatObject[slot]) = (NoFood, null);
        if (!HasPlate)
            state = STATE.SITWAIT;
        if (IsMealOver)
            FinishMeal();
    }

    void FinishMeal()
    {
        Manager.CreateDish(placeIndex);
        state = STATE.PAY;
        ShowBill();
        Utils.SafeDestroy(timer?.Object);
        timer = null;
    }
}
