namespace Rukomo.Game;

// The manager's own keys, and the order in which the whole game is loaded and saved.
public sealed partial class gameManager
{
    /// <summary>Set once the review prompt has been answered.</summary>
    public const string ReviewedKey = "isReview";

    /// <summary>The review prompt comes at every so many loads.</summary>
    const int reviewTiming = 4;

    int reviewCount;

    public required Template reviewPrefab { get; init; }

    /// <summary>The player has answered the review prompt.</summary>
    public bool isReview { get; private set; }

    public bool isLoad { get; private set; }

    /// <summary>The index of the saved customer being restored, or -1.</summary>
    public int nowLoading { get; private set; } = -1;

    static ExecManager demaeExecManager => DemaeExecManager.instance.Timer;

    bool MaySave => isLoad && Scenes.Count == 1 && PlayerPrefs.GetInt(tutorialManager.FinishedKey) == 1;

    public void OnIsReview() => isReview = true;

    public int isNowLoading() => nowLoading;

    public void Save()
    {
        PlayerPrefs.SetBool(ReviewedKey, isReview);

        // Whoever dropped the coins in the air is saved as having paid, and this save may be the last before a crash.
        PlayerPrefs.SetInt("money", Capped((long)money + GoldHorn.MoneyInFlight));
        PlayerPrefs.SetInt("totalMoney", Capped((long)totalMoney + GoldHorn.EarnedInFlight));
        PlayerPrefs.SetBool("isFeverMode", isFeverMode);
        if (isFeverMode)
            feverGrpObj.Get<fever>().Save();
        PlayerPrefs.SetInt("reviewCount", reviewCount);
    }

    public void Load()
    {
        if (PlayerPrefs.HasKey("money"))
        {
            CountTowardsReview();
            money = Capped(PlayerPrefs.GetInt("money", money));
        }
        totalMoney = Capped(PlayerPrefs.GetInt("totalMoney"));
        ApplyHeldItems();
        isFeverMode = PlayerPrefs.GetBool("isFeverMode");
        if (!isFeverMode)
            return;
        feverGrpObj.Show();
        feverGrpObj.Get<fever>().Load();
    }

    public void AllLoad()
    {
        if (!Stage.Has("localizeManager"))
            return;
        Load();
        eventParam3Manager.instance.Load();
        DemaeManager.instance.Load();
        demaeExecManager.Load();
        scriptManager.foodManagerScript.Load();
        scriptManager.buildManagerScript.Load();
        episodeManager.instance.InitLoad();
        talkListManager.instance.InitLoad();
        scriptManager.customerManagerScript.Load();
        scriptManager.weekManagerScript.Load();
        scriptManager.weekExecManagerScript.Load();
        scriptManager.foodStockManagerScript.Load();
        RestoreCustomers(scriptManager.customerManagerScript);
        CreateBackgroundCustomer();
        scriptManager.cookPointManagerScript.Load();
        scriptManager.shopLvManagerScript.Load();

        // After the shop item has restarted the stamina job, so that the saved job replaces it and catches up.
        scriptManager.hpExecManagerScript.Load();
        DishManager.instance.Load();
        EndingManager.instance.Load();
        talkListManager.instance.Load();
        TrophyManager.instance.Load();
        isLoad = true;
    }

    /// <summary>Saves everything, unless the load is unfinished, another scene is open or the tutorial still runs.</summary>
    public void AllSave()
    {
        if (!MaySave)
            return;
        Save();
        scriptManager.weekManagerScript.Save();
        scriptManager.weekExecManagerScript.Save();
        eventParam3Manager.instance.Save();
        DemaeManager.instance.Save();
        demaeExecManager.Save();
        scriptManager.foodManagerScript.Save();
        scriptManager.buildManagerScript.Save();
        scriptManager.customerManagerScript.Save();
        foreach (var (index, guest) in customerManager.InShop.Index())
            guest.Save(index);
        EndTime.Save();
        scriptManager.shopLvManagerScript.Save();
        scriptManager.cookPointManagerScript.Save();
        scriptManager.hpExecManagerScript.Save();
        scriptManager.foodStockManagerScript.Save();
        episodeManager.instance.Save();
        DishManager.instance.Save();
        talkListManager.instance.Save();
        EndingManager.instance.Save();
        TrophyManager.instance.Save();
        PlayerPrefs.Flush();
    }

    void CountTowardsReview()
    {
        isReview = PlayerPrefs.GetBool(ReviewedKey);
        reviewCount = PlayerPrefs.GetIntWithin("reviewCount", 0, int.MaxValue - 1, 0) + 1;
        if (isReview || reviewCount < reviewTiming)
            return;
        reviewPrefab.Spawn(Canvases.Popups);
        reviewCount = 0;
    }

    void RestoreCustomers(customerManager customers)
    {
        if (customers.customerNow < 0 || customers.customerNow > customers.GetPlaceNum())
            customers.customerNow = 0;
        var saved = customers.customerNow;
        for (nowLoading = 0; nowLoading < saved; nowLoading++)
            customers.CreateCustomer(nowLoading);
        nowLoading = -1;
        customers.ReconcileSeats();
    }
}
