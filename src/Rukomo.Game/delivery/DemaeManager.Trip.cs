namespace Rukomo.Game;

// The departure, at which the order is judged, and the wait for the result.
public sealed partial class DemaeManager
{
    int currentID = None;
    int answerNum;
    bool[] isCorrect = new bool[SlotCount];

    /// <summary>From the departure until the result screen is closed.</summary>
    public bool isDemaeNow
    {
        get;
        private set
        {
            field = value;

            // She cannot leave the bicycle in the kitchen and ride it too.
            Stage.Wired("bicycle").Get<Image>().Enabled = !value;
        }
    }

    /// <summary>The trip is over and its result is still to be settled.</summary>
    public bool demaeResultWait { get; set; }

    suechan suechanScript => field ??= Stage.Wired<suechan>();

    BG_ViewObserver Overlay => field ??= Stage.Wired<BG_ViewObserver>();

    int RightCount => Enumerable.Range(0, SlotCount).Count(slot => foodList[slot] != None && isCorrect[slot]);

    bool IsScreenTaken =>
        isAdWindow || Gates.IsStoryRunning || Gates.IsPresentationPlaying || Gates.IsEndingShown || Gates.IsWindowOpen || Gates.IsPopupOpen
        || Gates.IsMenuOpen || scriptManager.gameManagerScript.isFeverMode || scriptManager.AdMobMediationControllerScript.hasReward
        || demaeResultCanvas.IsActive;

    /// <summary>Judges what is packed and sends the assistant out with it.</summary>
    public void Go()
    {
        if (isDemaeNow)
            return;

        suechanScript.ChangeState(suechan.STATE.DEMAE);
        AbandonWashing();
        (isDemaeNow, demaeResultWait) = (true, false);
        currentID = orderID;
        answerNum = GetAnswerCount();
        Log.Info("出前の最低必要数 : " + answerNum);
        isCorrect = DeliveryJudge.Credit(AnswerLists(currentID), foodList);
        DemaeExecManager.instance.GoDemae();
    }

    /// <summary>Whether a slot was credited or, with -1, whether the whole delivery was right.</summary>
    public bool IsCorrect(int number = None)
    {
        if (number != None)
            return isCorrect[number];

        var correct = RightCount == answerNum;
        Log.Info(correct ? "出前 : 成功" : "出前 : 失敗");
        return correct;
    }

    public bool IsAlmostCorrect() => RightCount >= 1 && Math.Abs(answerNum - RightCount) == 1;

    public void Home() => demaeResultWait = true;

    public void OffIsDemaeNow()
    {
        suechanScript.ChangeState(suechan.STATE.IDLE0);
        isDemaeNow = demaeResultWait = false;
        AbandonWashing();
    }

    static void AbandonWashing()
    {
        if (DishManager.instance.nowWashing)
            DishManager.instance.DeleteAllDish();
    }

    void AwaitResult()
    {
        // A save that has lost its trip timer would otherwise keep the assistant out for good.
        demaeResultWait |= DemaeExecManager.instance.isFinish();
        if (demaeResultWait && !IsScreenTaken)
            Overlay.InitDemaeInfomation(ShowResult);
    }

    void ShowResult()
    {
        // The player may have opened something while the banner was up; it comes again when that is closed.
        if (IsScreenTaken)
            return;

        demaeStatus[RowOf(orderID)] = IsCorrect();
        demaeResultCanvas.Show();
    }
}
