namespace Rukomo.Game;

/// <summary>The shop level, which rises with all the money ever earned and gives the cook more stamina.</summary>
public sealed class shopLvManager : Component
{
    const string LevelKey = "shopLvManagerLv";

    readonly IReadOnlyList<Entity_ShopLevelParam.Param> shopLevelParam = Tables.Current.shopLevelParam.param;

    public required Template levelUpInfo { get; init; }
    public int Lv { get; private set; } = 1;
    public bool IsTopLevel => Lv >= shopLevelParam.Count;

    static gameManager Game => scriptManager.gameManagerScript;

    Slider slider => field ??= Stage.Wired("HUD_shopLvGauge").Get<Slider>();
    Label lvNumtext => field ??= Stage.Wired("HUD_shopLvNumber").Get<Label>();
    Label lvText => field ??= Stage.Wired("HUD_shopLvText").Get<Label>();

    /// <summary>The total earnings at which the current level is left.</summary>
    int NextXP => shopLevelParam[Lv - 1].MONEY;

    public int GetLv() => Lv;

    /// <summary>The total earnings at which the current level began.</summary>
    public int GetBaseXP() => Lv == 1 ? 0 : shopLevelParam[Lv - 2].MONEY;

    /// <summary>Raises the level by one if it has been earned, and tells whether it did.</summary>
    public bool UpdateXP(bool isLoad)
    {
        var rises = !IsTopLevel && Game.totalMoney >= NextXP;
        if (rises)
        {
            Lv++;
            TrophyManager.instance.CheckShopLvCount();
            if (!isLoad)
                Announce();
            scriptManager.cookPointManagerScript.AddMaxLife();
        }
        SetUI();
        return rises;
    }

    public void SetUI()
    {
        slider.Max = NextXP - GetBaseXP();
        slider.Value = IsTopLevel ? slider.Max : Game.totalMoney - GetBaseXP();
        lvText.Text = Texts.Get("STR_SHOP_LV");
        lvNumtext.Text = $"{Lv} / {shopLevelParam.Count}";
    }

    /// <summary>For debugging: the top level, with none of what comes with it.</summary>
    public void MaxLevel()
    {
        Lv = shopLevelParam.Count;
        Game.totalMoney = 2 * NextXP;
        SetUI();
    }

    public void Save() => PlayerPrefs.SetInt(LevelKey, Lv);

    public void Load()
    {
        var saved = PlayerPrefs.GetIntWithin(LevelKey, 1, shopLevelParam.Count, fallback: 0);
        // A lost level is worked out from the earnings. Catching up instead would grant its stamina a second time.
        Lv = saved > 0 ? saved : 1 + shopLevelParam.SkipLast(1).Count(level => Game.totalMoney >= level.MONEY);
        if (saved > 0 && App.IsDevelopmentBuild)
            Log.Info("shopLV : " + Lv);
        while (UpdateXP(isLoad: true)) { }
    }

    protected override void OnStart() => SetUI();

    void Announce()
    {
        scriptManager.effectManagerScript.EntryEffect(effectManager.ShopLevelUp);
        Sound.Play(SE.JIN_SHOP_LVUP);
        levelUpInfo.Spawn(Canvases.OverRoom);
    }
}
