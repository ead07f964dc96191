namespace Rukomo.Game;

/// <summary>The cook's stamina: spent on cooking and washing, regained point by point in play and while away.</summary>
public sealed class cookPointManager : Component
{
    /// <summary>Seconds of recovery for one point, before the shop item's speed-up.</summary>
    public const int addOneTime = 45;

    const int FirstLife = 15;
    const int HighestLifeMax = 999;
    const int UsualJob = 0;
    const int QuickJob = 1;

    (int Now, int Maximum, int Seconds)? shown;

    /// <summary>The maximum without the shop item's share.</summary>
    public int lifeMax { get; private set; } = FirstLife;

    public int lifeNow { get; set; } = FirstLife;

    /// <summary>Recovery time collected towards the next point.</summary>
    public float nowTime { get; private set; }

    public bool isLifeDebug { get; private set; }

    public int Maximum => lifeMax + gameManager.lifeAddValue;

    static Label recoverTimeText => Stage.Wired("HUD_lifeTime").Get<Label>();

    static Label lifeText => Stage.Wired("HUD_lifeText").Get<Label>();

    static Slider slider => Stage.Wired("HUD_lifeGauge").Get<Slider>();

    public void subLife(int needLife)
    {
        if (isLifeDebug)
            return;
        lifeNow -= needLife;
        setText();
    }

    public bool canCook(int needLife) => lifeNow >= needLife;

    public void FullRecover()
    {
        (lifeNow, nowTime) = (Maximum, 0);
        setText();
        scriptManager.effectManagerScript.EntryEffect(effectManager.FullRecovery);
    }

    public void AddMaxLife()
    {
        lifeMax = Math.Min(lifeMax + 1, HighestLifeMax);
        FullRecover();
    }

    public void SetKakinItemTime() => scriptManager.hpExecManagerScript.StartExec(QuickJob);

    public void SetNoLifeMode()
    {
        isLifeDebug = true;
        FullRecover();
    }

    public void setText()
    {
        // The points come back faster by the shop item's factor, and the player is told the time that it really takes.
        var seconds = (int)MathF.Ceiling(Math.Max(0, ((Maximum - lifeNow) * addOneTime) - nowTime) / gameManager.recoverLifeSpeed);
        if (shown == (lifeNow, Maximum, seconds))
            return;
        shown = (lifeNow, Maximum, seconds);
        recoverTimeText.Text = $"{seconds / 60:D2}:{seconds % 60:D2}";
        lifeText.Text = $"{lifeNow:D2}/{Maximum:D2}";
        slider.Max = Maximum;
        slider.Value = lifeNow;
    }

    /// <summary>Sent by the stamina timer for each of its periods that passed while the game was closed.</summary>
    public void ExecFromLoad()
    {
        if (lifeNow >= Maximum)
            return;
        RegainPoint();
        setText();
    }

    public void Save()
    {
        PlayerPrefs.SetInt("lifeMax", lifeMax);
        PlayerPrefs.SetInt("lifeNow", lifeNow);
    }

    public void Load()
    {
        if (PlayerPrefs.HasKey("lifeMax"))
        {
            lifeMax = Math.Min(PlayerPrefs.GetIntWithin("lifeMax", 1, int.MaxValue, lifeMax), HighestLifeMax);
            lifeNow = PlayerPrefs.GetIntWithin("lifeNow", 0, HighestLifeMax + gameManager.lifeAddValue, lifeNow);
        }
        setText();
    }

    protected override void OnStart()
    {
        setText();
        scriptManager.hpExecManagerScript.StartExec(gameManager.hasShopItem[gameManager.FastRecoveryItem] ? QuickJob : UsualJob);
    }

    protected override void OnFrame()
    {
        if (lifeNow >= Maximum)
            return;
        nowTime += Frame.Delta * gameManager.recoverLifeSpeed;
        if (nowTime >= addOneTime)
        {
            RegainPoint();
            scriptManager.effectManagerScript.EntryEffect(effectManager.LifePoint);
        }
        setText();
    }

    void RegainPoint()
    {
        (lifeNow, nowTime) = (lifeNow + 1, 0);
        Stage.Find(nameof(foodWindow))?.Send(nameof(foodWindow.Reset));
    }
}
