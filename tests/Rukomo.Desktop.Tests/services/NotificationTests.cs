/*
 * Checks desktop notifications against a private D-Bus daemon, with a small service in the test
 * that plays the notification server and records the calls it gets. The constructor starts the
 * daemon before each test case and keeps its address in a field, and disposing the desktop ends
 * it. The first test claims the notification name on that bus and follows scheduling, replacing
 * and cancelling. The second leaves the name unclaimed or gives a useless address, and expects the
 * fallback callback instead.
 */
using System.Collections.Concurrent;
using Tmds.DBus.Protocol;
using static Rukomo.Desktop.Tests.VirtualDesktop;

namespace Rukomo.Desktop.Tests;

public sealed class NotificationTests : IDisposable
{
    readonly VirtualDesktop desktop = new(windowManager: false);
    readonly string bus;

    public NotificationTests()
    {
        // A bus of its own that starts no services, so that no real notification service can answer.
        var config = Path.Combine(desktop.Folder, "bus.conf");
        File.WriteAllText(config, $"""
            <busconfig>
              <listen>unix:path={desktop.Folder}/bus</listen>
              <policy context="default"><allow send_destination="*"/><allow receive_sender="*"/><allow own="*"/></policy>
            </busconfig>
            """);
        // Reading the line blocks until the daemon prints its address, so the bus is listening
        // once the constructor returns. With --nofork the started process is the daemon itself,
        // which lets Dispose kill it.
        bus = desktop.Start("dbus-daemon", "--config-file", config, "--nofork", "--print-address").StandardOutput.ReadLine()!;
    }

    public void Dispose() => desktop.Dispose();

    [Fact]
    public async Task Only_the_latest_notification_reaches_the_bus_when_its_time_comes_and_a_return_takes_it_down()
    {
        var service = new NotificationService();
        using var connection = new DBusConnection(bus);
        await connection.ConnectAsync();
        // The handler is in place before the name is requested, so no call can reach the name
        // unhandled.
        connection.AddMethodHandler(service);
        await connection.RequestNameAsync("org.freedesktop.Notifications", RequestNameOptions.None);

        // Leaves the thread on which the connection reads, so that waiting below does not stop it.
        await Task.Yield();
        // The fallback writes into the same queue as the service, so a wrong call for attention
        // would show up in the final comparison.
        var notifications = new DesktopNotifications(new NotificationBus(bus), () => service.Calls.Enqueue("attention"));

        // The first two are due at 1.5 seconds and lunch at 2, so if either survived it would come
        // first in the queue and fail the test.
        notifications.Schedule(In(1.5, "Cancelled", number: 1));
        notifications.CancelAll();
        notifications.Schedule(In(1.5, "Replaced"));
        var lunch = In(2, "お昼ですよ");
        notifications.Schedule(lunch);

        Eventually(() => !service.Calls.IsEmpty);
        Assert.StartsWith("Notify", service.Calls.First());
        // The 50 milliseconds allow for a timer that fires slightly early.
        Assert.True(DateTime.Now > lunch.FireTime.AddMilliseconds(-50));
        notifications.CancelAll();
        Eventually(() => service.Calls.Count > 1);
        // The 7 is the id that the service gave in its reply to Notify, so the client must have
        // kept it to close the right notification.
        Assert.Equal(["Notify Rukomo Diner: お昼ですよ", "CloseNotification 7"], service.Calls);
    }

    /// <summary>
    /// The first case uses the running bus on which nobody owns the notification name; the others
    /// are a socket that does not exist, text that is no address, and no address at all.
    /// </summary>
    [Theory]
    [InlineData("no service")]
    [InlineData("unix:path=/no/such/bus")]
    [InlineData("nonsense")]
    [InlineData(null)]
    public void Where_nobody_takes_the_notification_the_window_asks_for_attention(string? address)
    {
        using var asked = new ManualResetEventSlim();

        new DesktopNotifications(new NotificationBus(address == "no service" ? bus : address), asked.Set).Schedule(In(0, "Lunch"));

        Eventually(() => asked.IsSet);
    }

    static Engine.Notification In(double seconds, string text, int number = 0) => new("channel", number, "", text, DateTime.Now.AddSeconds(seconds));

    sealed class NotificationService : IPathMethodHandler
    {
        /// <summary>
        /// Calls arrive on another thread while the test polls, hence a concurrent queue.
        /// </summary>
        public ConcurrentQueue<string> Calls { get; } = [];
        public string Path => "/org/freedesktop/Notifications";
        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            var body = context.Request.GetBodyReader();
            if (context.Request.MemberAsString == "Notify")
            {
                // Arguments can only be read in the order sent, so the program name, the replaced
                // id and the icon are read past to reach the title and the text.
                _ = (body.ReadString(), body.ReadUInt32(), body.ReadString());
                Calls.Enqueue($"Notify {body.ReadString()}: {body.ReadString()}");
            }
            else
            {
                Calls.Enqueue($"{context.Request.MemberAsString} {body.ReadUInt32()}");
            }
            using var reply = context.CreateReplyWriter("u");
            reply.WriteUInt32(7);
            context.Reply(reply.CreateMessage());
            return default;
        }
    }
}
