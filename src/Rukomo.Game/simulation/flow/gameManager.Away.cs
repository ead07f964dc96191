namespace Rukomo.Game;

// Leaving the diner, for the background, the title or the desktop, and coming back.
public sealed partial class gameManager
{
    /// <summary>Minutes away for each customer who is found seated.</summary>
    const int backGroundCustomerTime = 10;
    const int TestNotificationSeconds = 30;

    bool isBackGround;

    static bool tested { get => Shared.SentTestNotification; set => Shared.SentTestNotification = value; }

    static Lurin.LocalNotification Notifications => Stage.Require("localNotification").Get<Lurin.LocalNotification>();

    /// <summary>Seats those who came since the last save.</summary>
    public void CreateBackgroundCustomer()
    {
        if (EndTime.Load() is { } left && (App.Now - left).TotalMinutes is > 0 and var minutes)
            scriptManager.customerManagerScript.CreateBackGroundCustomer((int)(minutes / backGroundCustomerTime));
    }

    /// <summary>Asks the player back for when every free seat will have been taken.</summary>
    public void SetLocalNotification(bool isTest)
    {
        if (isTest)
        {
            tested = true;
            Notifications.addLocalNotification("プッシュ通知テスト", 0, TestNotificationSeconds);
        }
        // Nobody is seated for time away while the tutorial runs, so there is nothing to come back for.
        else if (!tested && !Gates.IsTutorialRunning)
        {
            var free = scriptManager.customerManagerScript.GetEmptyPlace();
            var wait = free > 0 ? TimeSpan.FromMinutes(free * backGroundCustomerTime) : TimeSpan.FromDays(1);
            Notifications.addLocalNotification(Texts.Get("STR_PUSH_NOTIFICATION"), 0, (int)wait.TotalSeconds);
        }
    }

    public void cancelLocalNotification() => Notifications.CancelLocalNotification();

    /// <summary>Leaves for the title after the ending.</summary>
    public void BackTitle()
    {
        var episodes = episodeManager.instance;
        episodes.isEnding = true;
        episodes.isBeginDirection = false;
        episodes.isEndDirection = false;
        talkListManager.instance.isStoryEventEnd = true;
        EndingManager.instance.isShowEnding = false;
        BackTitle2();
    }

    /// <summary>Saves and leaves for the title.</summary>
    public void BackTitle2()
    {
        CashUpAndSave();
        AdMobManager.Current?.HideBanner();
        AdMobManager.Current?.DestroyBanner();
        Scenes.Load(TitleScene.Name);
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            GoToBackground();
        else
            ComeBack();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
            ComeBack();
        else if (!isBackGround)
            GoToBackground();
    }

    protected override void OnAppQuit()
    {
        // A window can be closed from the background, and the save would wipe out the time spent there.
        if (isBackGround)
            ComeBack();
        CashUpAndSave();
    }

    /// <summary>Coins in the air are in no save, so they are paid before the last one.</summary>
    void CashUpAndSave()
    {
        GoldHorn.PayAllInFlight();
        AllSave();
    }

    void GoToBackground()
    {
        isBackGround = true;
        AllSave();
        SetLocalNotification(isTest: false);
    }

    void ComeBack()
    {
        cancelLocalNotification();
        if (!isBackGround)
            return;

        // The days are brought forward first, as at start-up, so that those found seated come for today.
        scriptManager.weekExecManagerScript.Load();
        CreateBackgroundCustomer();
        scriptManager.cookPointManagerScript.Load();
        scriptManager.hpExecManagerScript.Load();
        isBackGround = false;
    }
}
