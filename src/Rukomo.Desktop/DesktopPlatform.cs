using System.Globalization;

namespace Rukomo.Desktop;

/// <summary>The real clock, disk and services.</summary>
static class DesktopPlatform
{
    const string MachineIdFile = "/etc/machine-id";

#if DEBUG
    const bool IsDevelopmentBuild = true;
#else
    const bool IsDevelopmentBuild = false;
#endif

    public static Platform Create(Assets assets, DiskFolder dataFolder, KeyValueStore store, ISoundOutput sound, GameWindow window)
    {
        var settings = Settings.Load(dataFolder, complaint => Console.Error.WriteLine($"rukomo: {complaint}"));
        var web = new HttpWeb();
        var dialogs = new NativeDialogs(window);
        return new()
        {
            Clock = new SystemClock(),
            Seed = Random.Shared.Next(),
            Culture = CultureInfo.CurrentCulture,
            DeviceId = File.Exists(MachineIdFile) ? File.ReadAllText(MachineIdFile).Trim() : Environment.MachineName,
            IsDevelopmentBuild = IsDevelopmentBuild,
            Assets = assets,
            DataFolder = dataFolder,
            Store = store,
            Settings = settings,
            Sound = sound,
            Browser = new SystemBrowser(Path.Combine(AppContext.BaseDirectory, "content")),
            Web = web,
            Notifications = new DesktopNotifications(NotificationBus.OfSession(), dialogs.AskForAttention),
            PushMessaging = new ManualPushMessaging(),
            Sharing = new ClipboardSharing(dataFolder),
            Permissions = new GrantedPermissions(),
            Dialogs = dialogs,
            Telemetry = new HttpTelemetry(web, settings),
            ErrorReports = new ReportFolders(dataFolder, web, settings[SettingNames.ReportUrl]),
        };
    }

    sealed class SystemClock : IClock
    {
        public DateTime Now => DateTime.Now;
    }
}
