namespace Rukomo.Game;

/// <summary>One visit: walking in, ordering, eating, paying, perhaps a talk, and walking out.</summary>
public abstract partial class baseCustomer : Component
{
    const int NoSeat = -1;
    const float noFoodTimeMin = 7;
    const float noFoodTimeMax = 20;

    /// <summary>The seconds of eating that a tap on the customer saves.</summary>
    const float TapBonus = 1;

    float noFoodTime;
    bool isRevival;
    bool isBackGroundCustomer;

    public enum STATE { WALK, STANDWAIT, SITWAIT, REQUEST, EAT, PAY, STORY, OUT }

    public STATE state { get; private set; } = STATE.STANDWAIT;

    /// <summary>Who this is. Known, like the seat, from the first frame on.</summary>
    public customerManager.PARAM param { get; private set; } = null!;
    public int placeIndex { get; private set; } = NoSeat;

    static customerManager Manager => scriptManager.customerManagerScript;
    static effectManager Effects => scriptManager.effectManagerScript;
    static bool IsFever => scriptManager.gameManagerScript.isFeverMode;

    /// <summary>-1 for someone who has only just been made.</summary>
    int ID => param?.ID ?? -1;

    public STATE GetState() => state;

    public void ChangeAnimation(STATE s) => (animIndex, state) = (0, s);

    public void OnIsBackGroundCustomer() => isBackGroundCustomer = true;

    /// <summary>Starts the visit already seated, as someone who came while the player was away.</summary>
    public void BackGroundStart(weekManager.DAY createDay)
    {
        ChooseWhoAndWhere(createDay);
        Introduce();
        OnGoal();
    }

    /// <summary>Leaves on the spot, whatever was going on.</summary>
    public void ForceOut() => Leave();

    protected override void OnCreated()
    {
        CalcRequestTime();
        CalcNoFoodTime();
    }

    protected override void OnStart()
    {
        if (isBackGroundCustomer)
            return;
        if (isRevival)
        {
            Introduce();
            return;
        }
        // Those seated for the time away may have taken the last seat since this customer was let in.
        if (!Manager.hasEmptyPlace())
        {
            Leave();
            return;
        }
        ChooseWhoAndWhere(weekManager.DAY.ALL);
        ComeToTheDoor();
        if (!IsFever)
            scriptManager.gameManagerScript.AllSave();
        Introduce();
    }

    protected override void OnFrame()
    {
        if (Gates.IsWindowOpen)
            return;
        ShowHunger();
        var isTapped = state == STATE.EAT && Input.PressedOn == Object;
        if (isTapped && !TryHurry())
            return;
        Animate();
        if (state == STATE.WALK || (state == STATE.OUT && !bachan.isStoryStop))
            Wobble();
        else if (state is STATE.SITWAIT or STATE.EAT && !bachan.isStoryStop)
            Dine(isTapped ? TapBonus : 0);
    }

    void ChooseWhoAndWhere(weekManager.DAY day)
    {
        param = Manager.customerDic[Manager.ChoiceCustomer(day)];
        placeIndex = Manager.CalcCustomerPosition(ID);
        Manager.SetIsOut(placeIndex, false);
    }

    void Introduce()
    {
        ShowFrame();
        if (!Manager.isNewComer(ID))
            return;
        Stage.Find("infomationManager")?.Send(nameof(infomationManager.EntryNewCutomerInfo), ID);
        Manager.deleteNewComer(ID);
    }

    void CalcNoFoodTime() => noFoodTime = Dice.Decor.Between(noFoodTimeMin, noFoodTimeMax);

    void ShowHunger()
    {
        if (state != STATE.SITWAIT || scriptManager.foodStockManagerScript.isCokking() || (noFoodTime -= Frame.Delta) > 0)
            return;
        CalcNoFoodTime();
        Effects.EntryHungryEffect(Object, -20, 50, -330);
    }

    bool TryHurry()
    {
        if (bachan.isStoryStop || Gates.IsStoryRunning || Gates.IsEndingShown)
            return false;
        Sound.Play(SE.BUSY_TAP);
        Effects.EntryCharTapEffect(Object, 20, -100);
        return true;
    }

    void Leave()
    {
        Utils.SafeDestroy(timer?.Object);
        Array.ForEach(eatObject, Utils.SafeDestroy);
        if (placeIndex != NoSeat)
            Manager.Vacate(placeIndex);
        Manager.Bye(ID);
        // At once: a save later in this frame must not find a customer who is no longer counted.
        Object.DestroyNow();
    }
}
