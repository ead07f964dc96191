namespace Rukomo.Game;

/// <summary>The hub of the diner: it holds the money and the shop items, loads and saves the whole game, and grants presents.</summary>
public sealed partial class gameManager : Component
{
    public const int MONEYMAX = 9_999_999;

    /// <summary>The tint of pictures of what is still locked.</summary>
    public static Color characterGrayColor { get; } = Color.Grey(63 / 255f);

    /// <summary>How many open windows keep taps from the room.</summary>
    public static int windowOpen { get => Shared.WindowsOpen; set => Shared.WindowsOpen = value; }

    public int money { get; set; }

    /// <summary>All that was ever earned; spending never lowers it.</summary>
    public int totalMoney { get; set; }

    public required Template coinObj { get; init; }

    /// <summary>Characters that <see cref="RotateText"/> leaves unturned.</summary>
    public string NonRotatableCharacters { get; init; } = "";

    /// <summary>Characters that <see cref="RotateText"/> moves by the shifts of the same index.</summary>
    public string ShiftCharacters { get; init; } = "";
    public float[] ShiftXPixels { get; init; } = [];
    public float[] ShiftYPixels { get; init; } = [];
    public float lineSpacing { get; init; } = 1;

    public bachan bachanScript => Stage.Wired<bachan>();
    public BG_ViewObserver bgScript => Stage.Wired<BG_ViewObserver>();

    static RunState Shared => PerRun<RunState>.Value;

    Label moneyText => Stage.Wired("HUD_money").Get<Label>();

    /// <param name="add">The amount.</param>
    /// <param name="addXP">It also counts as earned, for missions and the shop level.</param>
    public void AddMoney(int add, bool addXP)
    {
        money = Capped((long)money + add);
        ShowMoney();
        if (!addXP)
            return;
        TrophyManager.instance.CheckSumMoneyCount(add);
        totalMoney = Capped((long)totalMoney + add);
        scriptManager.shopLvManagerScript.UpdateXP(false);
    }

    public void SubMoney(int sub)
    {
        money = Capped((long)money - sub);
        ShowMoney();
    }

    public int GetTotalMoney() => totalMoney;

    /// <summary>Scatters one coin for each shop level; they do not count as earned.</summary>
    public void GetCoin() => GoldHorn.Scatter(coinObj, scriptManager.shopLvManagerScript.Lv);

    public string GetTosUrl() => Texts.Get(Links.Terms);
    public string GetSctUrl() => Texts.Get(Links.CommerceLaw);
    public string GetPrivacyPolicyUrl() => Texts.Get(Links.Privacy);
    public string GetIosStoreUrl() => Texts.Get("iOS_LURIN_StoreURL");
    public string GetAndroidStoreUrl() => Texts.Get("Android_AppURL");

    public void CreateObject(string name) => Title.CreateObject(name);

    public float AdjustFloat(float src, float min, float max) => src >= min && src <= max ? src : src / GetDivValue(src);

    /// <summary>Ten to the power of the number of digits before the point.</summary>
    public float GetDivValue(float src) => MathF.Pow(10, MathF.Floor(MathF.Log10(MathF.Max(MathF.Abs(src), 1))) + 1);

    protected override void OnCreated()
    {
        AllLoad();
        ShowMoney();
    }

    protected override void OnStart() => cancelLocalNotification();

    protected override void OnFrame() => GrantWatchedReward();

    static int Capped(long amount) => (int)Math.Clamp(amount, 0, MONEYMAX);

    void ShowMoney() => moneyText.Text = $"{money}";

    /// <summary>What outlasts the scene.</summary>
    sealed class RunState
    {
        public int WindowsOpen { get; set; }
        public int LifeAddValue { get; set; }
        public float RecoverLifeSpeed { get; set; } = 1;
        public float SpanRate { get; set; } = 1;
        public bool[] HeldItems { get; } = [true, true, true, true, true, true, false, false];
        public bool SentTestNotification { get; set; }
    }
}
