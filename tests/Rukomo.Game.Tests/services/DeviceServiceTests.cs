/*
 * Checks how the game uses the device: web, telemetry, notifications, sharing, permissions and
 * error reports. App.Platform holds recorders in place of real services, and a test casts one to
 * its recorder type to set its behaviour or read what was asked of it. Most steps follow one
 * pattern: bring about an event, let the game run on, then compare the whole record, so an extra
 * request fails a test as a missing one does.
 */
using System.Text;
using Rukomo.Game.Lurin;

namespace Rukomo.Game.Tests;

public sealed class DeviceServiceTests
{
    const string SharePanel = "Canvas-screenShot";

    [Fact]
    public void Without_settings_nothing_is_asked_of_the_web_and_the_defaults_hold()
    {
        using var diner = Diner.Launch();
        diner.WaitOutLogo();
        diner.EnterFromTitle();
        // Going away and coming back is included because a return could also set off requests.
        diner.Background(TimeSpan.FromMinutes(1));

        string[] keys = [RemoteKeys.FirstOfferMin, "AD_HOUSE_SHOW_RATE", "AD_HOUSE_SHOW_TIME_MINUTE", "AD_HOUSE_SHOW_TIME_COUNT", "UNKNOWN"];
        // An unknown key gives 0 instead of failing; the other four values are the built-in
        // defaults.
        Assert.Equal([15, 50, 100, 200, 0], keys.Select(RemoteConfigManager.instance.GetLongValue));
        Assert.Empty(((WebRecorder)App.Platform.Web).Asked);
        Assert.Empty(((TelemetryRecorder)App.Platform.Telemetry).Connections);
    }

    [Fact]
    public void Once_switched_on_attribution_connects_once_at_each_return_and_no_secret_is_logged()
    {
        using var diner = Diner.Open(options: new DinerOptions().WithSettings((SettingNames.AttributionApiKey, "SECRET-KEY")));
        List<string> log = [];
        diner.Logged = entry => log.Add(entry.Text);
        diner.PressBack();
        diner.WaitFor("Canvas-title");
        // The switch is turned on only now, after the start, so the two connections expected below
        // belong to the two returns that follow.
        RemoteValues.Current.SetDefaults((TenjinManager.REMOTE_CONFIG_ACTIVE_TENJIN, 1));

        var push = (ManualPushMessaging)App.Platform.PushMessaging;
        // Messages are delivered from another thread to show that the game copes with it. Joining
        // that thread puts both deliveries before the first return.
        var elsewhere = new Thread(() =>
        {
            push.Deliver("SECRET-TOKEN");
            push.Deliver(new PushMessage("the depot", new Dictionary<string, string> { ["tram"] = "late" }));
        });
        elsewhere.Start();
        elsewhere.Join();
        diner.Background(TimeSpan.Zero);
        diner.Background(TimeSpan.Zero);

        Assert.Equal(["SECRET-KEY", "SECRET-KEY"], ((TelemetryRecorder)App.Platform.Telemetry).Connections);
        // The arrival of the token must be noted once, yet neither its value nor the key may
        // appear in a line of the log.
        Assert.Single(log, line => line.Contains("トークン"));
        Assert.Single(log, line => line.Contains("the depot") && line.Contains("late"));
        Assert.DoesNotContain(log, line => line.Contains("SECRET"));
    }

    /// <summary>
    /// The third argument is a delay in seconds: 600 becomes a time ten minutes from now, while 0
    /// schedules nothing. No frame runs in between, so App.Now is still the time used for
    /// scheduling.
    /// </summary>
    [Fact]
    public void A_notification_is_scheduled_on_the_games_channel_unless_its_time_is_zero_and_a_return_cancels_it()
    {
        using var diner = Diner.Open();
        var device = (NotificationRecorder)App.Platform.Notifications;

        Stage.Wired<LocalNotification>().addLocalNotification("Never", 1, 0);
        Stage.Wired<LocalNotification>().addLocalNotification("Lunch", 2, 600);
        Assert.Equal([new Notification(Assert.Single(device.Channels).Key, 2, "", "Lunch", App.Now.AddMinutes(10))], device.Scheduled);

        diner.Background(TimeSpan.FromMinutes(1));
        Assert.Empty(device.Scheduled);
    }

    [Theory]
    [InlineData(true, "STR_SHARE_DONE")]
    [InlineData(false, "STR_SHARE_FAILED")]
    public void Each_photo_is_a_new_file_and_sharing_it_says_how_it_went(bool works, string told)
    {
        using var diner = Diner.Open();
        var sharing = (SharingRecorder)App.Platform.Sharing;
        sharing.Works = works;
        // An old picture lies in the cache beforehand. The comparison with the shared paths below
        // then fails if it is still there, or if the second photo takes the name of the first.
        App.Platform.DataFolder.Write("cache/yesterday.png", []);

        for (var photo = 0; photo < 2; photo++)
        {
            diner.Tap(Stage.Wired<top_ViewObserver>().snsButton.Object);
            diner.Wait(0.3);
            // The panel must display the very shot that was just taken, also the second time
            // round.
            Assert.Contains(Stage.Require(SharePanel).AllBelow<Image>(), image => image.Sprite == SnsManager.instance.screenShot.shot);
            diner.Tap($"{SharePanel}/DocumentRoot/{ScreenShot_ViewObserver.ShareButton}");
            diner.Step();
        }

        Assert.False(Stage.Has(SharePanel));
        Assert.Equal(Texts.Get(told), Stage.Require(PostSNS.ToastName).Below<Label>().Text);
        Assert.Equal(App.Platform.DataFolder.List("cache").Select(name => "cache/" + name), sharing.Shared.Select(one => one.PicturePath).Order(StringComparer.Ordinal));
        // The stored picture has the full size of the screen, 640 by 1136.
        Assert.Equal(new Vector2(640, 1136), Sprite.Decode("photo", App.Platform.DataFolder.Read(sharing.Shared[0].PicturePath!))?.Size);
    }

    /// <summary>
    /// The explanation is one alert, and a refusal adds a second. Repeated entries for the same
    /// alert are counted once.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void The_storage_permission_is_explained_then_asked_for_and_a_refusal_is_reported(bool granted, int alerts)
    {
        using var diner = Diner.Open();
        var permissions = (PermissionRecorder)App.Platform.Permissions;
        permissions.Grants = granted;

        Stage.Wired<permissionChecker>().showWritePersissionError();
        diner.Wait(0.2);

        // The request for notifications was already made before this one, so it comes first in the
        // record.
        Assert.Equal([ApplyNotificationService.Permission, permissionChecker.WriteStorage], permissions.Requested);
        Assert.Equal(alerts, ((DialogRecorder)App.Platform.Dialogs).Alerts.Distinct().Count());
    }

    [Fact]
    public void An_uncaught_exception_is_reported_with_the_log_off_but_not_twice_in_a_frame_nor_every_frame()
    {
        using var diner = Diner.Launch();
        var sent = ((ErrorReportRecorder)App.Platform.ErrorReports).Sent;

        // Posts one throwing action for each message and then runs a single step, so that several
        // messages fail within the same frame. ExpectFaults is wrapped around it because these
        // exceptions are intended.
        void Throw(params string[] messages) => diner.ExpectFaults(() =>
        {
            Array.ForEach(messages, message => diner.World.Post(() => throw new InvalidOperationException(message)));
            diner.Step();
        });

        // Three exceptions in two frames must yield one report, that of the first. "Spilt" is
        // dropped for sharing its frame, and the repeated "Burnt" for following in the next one.
        Throw("Burnt", "Spilt");
        Throw("Burnt");
        var report = Assert.Single(sent);
        Assert.Equal("自動送信：InvalidOperationException: Burnt", report.Summary);
        Assert.Equal("Windowless.0.0", report.Dimensions["Platform.Version"]);
        var trace = report.Attachments.Single(file => file.FileName == "StackTrace.txt");
        // The throwing lambda belongs to this class, so its name in the trace shows that the place
        // of the throw was kept.
        Assert.Contains(nameof(DeviceServiceTests), Encoding.UTF8.GetString(trace.Content));
        Assert.NotNull(Sprite.Decode("screenshot", report.Attachments.Single(file => file.ContentType == "image/png").Content));

        // With the log on, a warning still sends nothing, while a logged error is reported even
        // though no exception was thrown.
        Log.Book.IsOn = true;
        Log.Warning("Only a warning");
        diner.Step();
        diner.ExpectFaults(() => Log.Error("Dropped"));
        diner.Step();
        Assert.Equal([report.Summary, "自動送信：Dropped"], sent.Select(one => one.Summary));
    }
}
