using Rukomo.Game.Lurin;

namespace Rukomo.Game;

/// <summary>The objects through which the scenes use the outside services.</summary>
public static class ServicesLayout
{
    const string Listeners = "ServiceListeners";

    public static SceneObject[] DinerObjects() =>
    [
        new(nameof(AdMobManager)) { new AdMobManager() },
        new("AdMobMediationController") { new AdMobMediationController() },
        new("localNotification") { new LocalNotification() },
        new("permissionChecker") { new permissionChecker() },
        Sharing(),
    ];

    /// <summary>Only the first visit of a run makes these: the listeners outlive the title, and news is fetched once.</summary>
    public static SceneObject[] TitleObjects() => Stage.Has(Listeners)
        ? []
        : [PromotionLayout.NewApp(), new(Listeners) { new TenjinManager(), new CloudMessaging(), new ApplyNotificationService() }];

    public static SceneObject ConsentCanvas() => new SceneObject("Canvas-consent") { new ATTDialogManager() }.Hidden();

    public static SceneObject Recommend() => PromotionLayout.Recommend();

    /// <summary>One of the objects that the title makes when they are missing and that then stay for the rest of the run.</summary>
    public static SceneObject Resident(string name) => name switch
    {
        RemoteConfigManager.ObjectName => new(name) { new RemoteConfigManager { isDontDestroyOnLoad = true }, new RemoteConfigInitializer() },
        BugReportManager.ObjectName => ErrorReports(),
        _ => throw new ArgumentException($"No service is called {name}.", nameof(name)),
    };

    static SceneObject Sharing()
    {
        var manager = new SnsManager { screenShot = new ScreenShot(), postSNS = new PostSNS() };
        manager.screenShot.takenScreenShotEvent += manager.OnTakenScreenShot;
        return new("SnsManager") { manager, manager.screenShot, manager.postSNS };
    }

    static SceneObject ErrorReports()
    {
        var reporter = new ErrorReporter();
        return new(BugReportManager.ObjectName) { reporter, new BugReportManager { bugReportingScript = reporter } };
    }
}
