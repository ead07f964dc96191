/*
 * Builds a Platform with a fixed seed and a clock that stands still until it is set. The store and
 * the settings use the given data folder, while the recorders keep their notes in memory. Platform
 * exposes the services as interfaces, so cast a property to its recorder type to read them.
 */
namespace Rukomo.Engine;

/// <summary>A platform with a stepped clock whose services only take notes.</summary>
public static class WindowlessPlatform
{
    public static Platform Create(Assets assets, IFolder dataFolder) => new()
    {
        Clock = new SteppedClock(),
        Seed = 1,
        Culture = Cultures.Named("en-GB"),
        DeviceId = "windowless",
        IsDevelopmentBuild = false,
        Assets = assets,
        DataFolder = dataFolder,
        Store = new KeyValueStore(dataFolder),
        Settings = Settings.Load(dataFolder, Console.Error.WriteLine),
        Sound = new SoundRecorder(),
        Browser = new BrowserRecorder(),
        Web = new WebRecorder(),
        Notifications = new NotificationRecorder(),
        PushMessaging = new ManualPushMessaging(),
        Sharing = new SharingRecorder(),
        Permissions = new PermissionRecorder(),
        Dialogs = new DialogRecorder(),
        Telemetry = new TelemetryRecorder(),
        ErrorReports = new ErrorReportRecorder(),
    };
}
