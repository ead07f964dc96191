namespace Rukomo.Game;

/// <summary>Knows the customers and the seats, and lets someone in whenever the waiting time runs out.</summary>
public sealed partial class customerManager : Component
{
    /// <summary>The tag of every customer in the shop.</summary>
    public const string CustomerTag = "Customer";

    /// <summary>Only so many rows of the table may come as customers.</summary>
    public const int customerMax = 13;

    const int customerStep = 1;
    const float SPAN_ADD = 1;
    const float SPAN_TIME_MAX = 60;
    const float FirstCustomerSeconds = 2;

    int customerStepNow;
    float startSpanMax;

    public required Template customerObject { get; init; }
    public required SceneObject busyRecoveryEffectObject { get; init; }

    public float spanMin { get; private set; } = 7;
    public float spanMax { get; private set; } = 30;

    /// <summary>Seconds until the next customer tries the door.</summary>
    public float spanTime { get; set; }
    public int customerNow { get; set; }

    /// <summary>The tutorial's customer has not come yet.</summary>
    public bool isFirstCostomer { get; private set; } = true;

    public static IEnumerable<baseCustomer> InShop => Stage.Tagged(CustomerTag).Select(one => one.Get<baseCustomer>());

    static tutorialManager.PROGRESS TutorialProgress => scriptManager.tutorialManagerScript.progress;

    bool IsFirstCustomerDue => isFirstCostomer && TutorialProgress == tutorialManager.PROGRESS.CUSTOMER;

    public void CalcNextSpanTime() => spanTime =
        IsFirstCustomerDue ? FirstCustomerSeconds
        : scriptManager.gameManagerScript.isFeverMode ? Dice.Play.Between(0.5f, 1.5f)
        : Dice.Play.Between(spanMin, spanMax);

    public void EntryCustomer()
    {
        if ((Gates.IsTutorialRunning && !IsFirstCustomerDue) || Gates.IsStoryRunning || Gates.IsPresentationPlaying || !hasEmptyPlace())
            return;
        CreateCustomer(-1);
        customerNow++;
        if (scriptManager.gameManagerScript.isFeverMode || ++customerStepNow < customerStep)
            return;
        customerStepNow = 0;
        var growth = SPAN_ADD * gameManager.iapSpanRate;
        spanMin = MathF.Min(spanMin + growth, SPAN_TIME_MAX);
        spanMax = MathF.Min(spanMax + growth, SPAN_TIME_MAX);
    }

    public void ResetCustomerSpan(bool isLoad)
    {
        if (Stage.Find(nameof(customerEntryParam))?.Get<customerEntryParam>() is { } range)
            (spanMin, spanMax) = (range.min, range.max);
        (startSpanMax, customerStepNow, spanTime) = (spanMax, 0, 0);
        if (isLoad)
            return;
        Sound.Play(SE.JIN_BUILD);
        busyRecoveryEffectObject.Show();
    }

    /// <summary>How busy the diner is: 1 after a reset, 0 once the waiting time has grown to its longest.</summary>
    public float GetSpanRate() => 1 - ((spanMax - startSpanMax) / (SPAN_TIME_MAX - startSpanMax));

    /// <summary>Makes a newcomer for -1, else brings back the saved customer of that index.</summary>
    public void CreateCustomer(int index)
    {
        var guest = Spawn();
        if (index != -1)
            guest.Load(index);
    }

    /// <summary>Seats those who came while the player was away.</summary>
    public void CreateBackGroundCustomer(int num)
    {
        // The tutorial's script has room for its own customer only.
        for (var left = Gates.IsTutorialRunning ? 0 : Math.Min(num, GetEmptyPlace()); left > 0; left--)
        {
            var guest = Spawn();
            guest.BackGroundStart(scriptManager.weekManagerScript.nowDay);
            guest.OnIsBackGroundCustomer();
            customerNow++;
        }
    }

    /// <summary>Draws who comes in, and counts them as in the shop.</summary>
    public int ChoiceCustomer(weekManager.DAY createDay)
    {
        var day = createDay == weekManager.DAY.ALL ? scriptManager.weekManagerScript.nowDay : createDay;
        var picker = RandomEntry.Fresh();
        foreach (var row in customerDic.Values.Take(customerMax).Where(row => MayCome(row, day)))
            picker.Add(row.ID, row.weight);
        var id = picker.Get();
        if (IsFirstCustomerDue)
            (isFirstCostomer, id) = (false, FirstMob);
        else if (id == -1)
            id = FirstMob;
        customerDic[id].isInShop = true;
        CheckNewCustomer(id);
        return id;
    }

    public void Bye(int id)
    {
        customerDic.GetValueOrDefault(id)?.isInShop = false;
        customerNow--;
    }

    protected override void OnStart() => CalcNextSpanTime();

    protected override void OnFrame()
    {
        if (Gates.IsEndingShown || TutorialProgress is not (tutorialManager.PROGRESS.NONE or tutorialManager.PROGRESS.CUSTOMER))
            return;
        if ((spanTime -= Frame.Delta) < 0)
        {
            CalcNextSpanTime();
            EntryCustomer();
        }
        SetIconNewMark();
    }

    baseCustomer Spawn() => customerObject.Spawn(Stage.Require("InputManager")).Get<baseCustomer>();

    // A regular whose stories are all told stays away until the ending, so that the others get their turn.
    bool MayCome(PARAM row, weekManager.DAY day) =>
        row.canEntry && canEntryDay(row.ID, day) && (row.isMob || !row.isInShop)
        && (!eventParam3Manager.instance.isComplete(row.ID) || episodeManager.instance.isEnding);
}
