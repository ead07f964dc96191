namespace Rukomo.Game;

/// <summary>The sink: takes the dirty dishes from the tables and has them washed.</summary>
public sealed class DishManager : UniqueObject<DishManager>
{
    /// <summary>The seconds that the gauge runs. It is only a display: a wash ends when the washer says so.</summary>
    public const int WASH_DURATION = 3;

    /// <summary>What the plain sink holds.</summary>
    public const int DISH_CAPA = 3;

    float washTime;

    public required Slider washSlider { get; init; }

    /// <summary>The stamina that one wash takes.</summary>
    public required int needWashPower { get; init; }

    public required bachan bachanScript { get; init; }

    public required CookSpeech bachanText { get; init; }

    public bool nowWashing { get; set; }

    /// <summary>Dishes that wait in the sink.</summary>
    public int nowDish { get; private set; }

    /// <summary>Dishes in the running wash.</summary>
    public int nowWashingDish { get; set; }

    public int Capacity => DISH_CAPA * buildManager.washUpDoubleNum;

    public bool IsFull => nowDish >= Capacity;

    static BG_ViewObserver bgScript => Stage.Wired<BG_ViewObserver>();

    bool IsOverloaded => nowDish + nowWashingDish > Capacity;

    bool HasStamina => scriptManager.cookPointManagerScript.canCook(needWashPower);

    /// <summary>A touch on the dirty dish at a seat.</summary>
    public void Collect(int seat)
    {
        var tutorial = scriptManager.tutorialManagerScript;
        if (Gates.IsWindowOpen || Gates.IsStoryRunning || tutorial.progress is not (tutorialManager.PROGRESS.NONE or tutorialManager.PROGRESS.DISH))
            return;
        if (IsFull)
        {
            BachanTalk(Texts.Get("STR_BACHAN_TALK2"));
            return;
        }
        foreach (var dish in Dish.All)
        {
            if (!dish.ToWash(seat))
                continue;
            tutorial.TapButton();
            nowDish++;
            SetDishColor();
            SetWashButton();
        }
    }

    /// <summary>The wash button; <paramref name="action"/> runs when the washing is done.</summary>
    public void TapDishButton(Action action)
    {
        if (!IsActiveDishButton())
            BachanTalk(Texts.Get(IsOverloaded ? "STR_BACHAN_TALK3" : "STR_BACHAN_TALK4"));
        else if (nowWashing)
            return;
        else if (foodTimer.Current is { isCooking: true } && DemaeManager.instance.isDemaeNow)
            DeleteAllDish(); // Nobody has a hand free, and the seats must not stay blocked for a whole delivery.
        else
            StartWash(action);
    }

    public bool IsActiveDishButton() => !IsOverloaded && HasStamina;

    public bool IsWashing() => nowWashing;

    /// <summary>Empties the sink at no cost, whatever was going on in it.</summary>
    public void DeleteAllDish()
    {
        (nowDish, nowWashingDish, nowWashing) = (0, 0, false);
        washSlider.Object.Hide();
        SetDish();
        SetDishColor();
    }

    public void DeleteTableDishAll()
    {
        foreach (var dish in Dish.All)
            dish.Vanish();
    }

    /// <summary>Shows the sink as its counts have it, and starts a wash that was under way from its beginning.</summary>
    public void SetDish()
    {
        bgScript.dishDirtyObj.Hide();
        if (nowDish > 0)
            SetWashButton();
        else
            bgScript.SetWashButton(false, true);
        if (nowWashingDish <= 0)
            return;
        StartGauge();
        bgScript.dishDirtyObj.Show();
        bachanScript.toWash(bgScript.TapDishButtonAction);
    }

    public void SetWashButton()
    {
        if (bachanScript.state != bachan.STATE.WASH && bachanScript.suechanScript.state != suechan.STATE.WASH)
            bgScript.SetWashButton(true, false);
    }

    public void SetDishColor()
    {
        foreach (var dish in Dish.All)
            dish.ShowWhetherCollectable();
    }

    public void BachanTalk(string message) => bachanText.Say(message);

    public void Save()
    {
        PlayerPrefs.SetBool("dishManagerNowWashing", nowWashing);
        PlayerPrefs.SetInt("dishManagerNowDish", nowDish);
        PlayerPrefs.SetInt("dishManagerNowWashingDish", nowWashingDish);
    }

    public void Load()
    {
        if (!PlayerPrefs.HasKey("dishManagerNowWashing"))
            return;
        nowDish = Math.Clamp(PlayerPrefs.GetInt("dishManagerNowDish"), 0, Capacity);
        nowWashingDish = Math.Clamp(PlayerPrefs.GetInt("dishManagerNowWashingDish"), 0, Capacity);
        nowWashing = nowWashingDish > 0;
        SetDish();
        SetDishColor();
    }

    protected override void OnAwake()
    {
        washSlider.Max = WASH_DURATION;
        washSlider.Object.Hide();
    }

    protected override void OnFrame()
    {
        if (!washSlider.Object.IsShown)
            return;
        washSlider.Value = washTime -= Frame.Delta;
        washSlider.Object.Show(washTime > 0);
    }

    void StartWash(Action whenDone)
    {
        nowWashing = true;
        StartGauge();
        scriptManager.cookPointManagerScript.subLife(needWashPower);
        (nowWashingDish, nowDish) = (nowWashingDish + nowDish, 0);
        SetDishColor();
        bachanScript.toWash(whenDone);
        bgScript.SetWashButton(false, true);
        scriptManager.tutorialManagerScript.TapButton();
    }

    void StartGauge()
    {
        washSlider.Value = washTime = WASH_DURATION;
        washSlider.Object.Show();
    }
}
