/*
 * Drives the game's network code over real HTTP against a loopback server whose answers are set
 * byte by byte. Some tests launch the whole diner with one address setting pointed at the server
 * and step frames until a result shows, while others call the web, telemetry or report classes
 * directly. Answers must be registered before the launch or call that asks for them, because a
 * path without one gets a 404. The server also records what it hears, which is how outgoing posts
 * are checked.
 */
using System.Text;
using Rukomo.Game.Lurin;
using static Rukomo.Desktop.Tests.LoopbackServer;
using static Rukomo.Desktop.Tests.VirtualDesktop;

namespace Rukomo.Desktop.Tests;

public sealed class WebTests : IDisposable
{
    const string Good = """{"AD_REWARD_DISMISS_TIME": 5}""";

    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The value 60 is what stands when nothing was taken over, and 5 is what the good answer
    /// carries.
    /// </summary>
    [Theory]
    [InlineData("good", "SUCCESS", 5)]
    [InlineData("missing", "ERROR", 60)]
    [InlineData("throttled", "THROTTLED", 60)]
    [InlineData("oversized", "ERROR", 60)]
    [InlineData("endless", "ERROR", 60)]
    [InlineData("not integers", "ERROR", 60)]
    [InlineData("not an object", "ERROR", 60)]
    [InlineData("not http", "ERROR", 60)]
    public void Only_a_good_answer_changes_the_remote_values(string kind, string status, long value)
    {
        // The missing and throttled answers carry the good body, so only their status can turn
        // them down. The endless one gives no length and the connection stays open, so its end
        // never comes. In "not integers" the 5 is valid but is refused along with its bad
        // neighbour: an answer counts whole or not at all.
        server.Answers["/config"] = kind switch
        {
            "good" => Answer(Good),
            "missing" => Answer(Good, "404 Not Found"),
            "throttled" => Answer(Good, "429 Too Many Requests", "Retry-After: Fri, 31 Dec 9999 23:59:59 GMT\r\n"),
            "oversized" => Answer(Good + new string(' ', 100_000)),
            "endless" => Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\n\r\n" + Good + new string(' ', 100_000)),
            "not integers" => Answer("""{"AD_REWARD_DISMISS_TIME": 5, "AD_HOUSE_SHOW_RATE": "lots"}"""),
            "not an object" => Answer("null"),
            _ => [0xFF, 0, 0xFE, 13, 10, 13, 10],
        };
        using var diner = Launch(SettingNames.RemoteConfigUrl, "/config");
        string? heard = null;
        Stage.Wired<RemoteConfigInitializer>().fetchCompleteEvent += word => heard = word;

        PlayUntil(diner, () => heard is not null);

        Assert.Equal((status, value), (heard, RemoteConfigManager.instance.GetLongValue(RemoteKeys.OfferSeconds)));
    }

    [Fact]
    public async Task A_server_that_stalls_holds_up_no_frame_and_is_given_up_on()
    {
        // The header promises the full 29 bytes of the body but only 26 are sent, and the open
        // connection leaves the client waiting for the last three.
        server.Answers["/config"] = Answer(Good)[..^3];
        using (var diner = Launch(SettingNames.RemoteConfigUrl, "/config"))
        {
            List<string> heard = [];
            var fetcher = Stage.Wired<RemoteConfigInitializer>();
            fetcher.fetchCompleteEvent += heard.Add;
            // The fetch begun at launch is still unanswered here, so this second one reports
            // PENDING, and the step returns without waiting for the network.
            fetcher.Fetch();
            diner.Step();
            Assert.Equal(["PENDING"], heard);
        }

        TaskCompletionSource<WebAnswer> answer = new();
        // A limit of one second applies here, and the 60 seconds below only keep a lost callback
        // from hanging the test.
        new HttpWeb().Get(server.Address + "/config", TimeSpan.FromSeconds(1), 1000, answer.SetResult);
        Assert.Contains("too long", (await answer.Task.WaitAsync(TimeSpan.FromSeconds(60), TestContext.Current.CancellationToken)).Error);
    }

    [Theory]
    [InlineData("good", true)]
    [InlineData("two fields", false)]
    [InlineData("no picture", false)]
    [InlineData("cut picture", false)]
    [InlineData("oversized picture", false)]
    public void The_new_game_banner_needs_a_whole_text_and_a_whole_picture(string kind, bool shown)
    {
        var picture = ServiceSetups.PictureFile("services/present");
        // Two fields lack the store address, so this text is not whole.
        server.Answers["/apps/newapp.txt"] = Answer(kind == "two fields" ? "Next,ios" : "Next,ios,https://store.example\n");
        if (kind != "no picture")
        {
            // The cut picture is a complete HTTP answer, as its length is counted after the cut,
            // so only the picture itself is broken. The oversized one is a whole picture followed
            // by 5 MiB of zeros. With no entry the server answers 404.
            server.Answers["/apps/newapp.jpg"] =
                Answer(kind == "cut picture" ? picture[..500] : kind == "oversized picture" ? [.. picture, .. new byte[5 << 20]] : picture);
        }
        using var diner = Launch(SettingNames.NewAppUrl, "/apps/");
        var answers = 0;
        diner.Logged = _ => answers++;

        // In the failing cases log lines end the wait: one when the text is already bad, two when
        // the picture is at fault.
        PlayUntil(diner, () => Stage.Wired<ShowNewApp>().hasNewApp || answers == (kind == "two fields" ? 1 : 2));

        Assert.Equal(shown, Stage.Has("Canvas-newApp/SECTION_newApp"));
    }

    [Fact]
    public void Attribution_and_analytics_go_each_to_its_own_address_and_nowhere_without_one()
    {
        // No address is set here, so this key must not be sent; the count of two at the end would
        // expose a further connection.
        new HttpTelemetry(new HttpWeb(), new Settings(new Dictionary<string, string>())).ConnectAttribution("UNSENT");
        var telemetry = new HttpTelemetry(new HttpWeb(), new Settings(new Dictionary<string, string>
        {
            [SettingNames.AttributionUrl] = server.Address + "/installs",
            [SettingNames.AnalyticsUrl] = server.Address + "/events",
        }));

        telemetry.ConnectAttribution("KEY123");
        telemetry.LogEvent("lunch");

        // HasHeard wants its pieces within one request, which ties each body to its own address.
        Eventually(() => server.HasHeard("POST /installs", "\"apiKey\":\"KEY123\"") && server.HasHeard("POST /events", "\"event\":\"lunch\""));
        Assert.Equal(2, server.Heard.Count);
    }

    /// <summary>
    /// Nothing is registered for /gone, so it gets a 404 and the callback hears false, yet the
    /// report is still kept as a folder.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("/reports", true)]
    [InlineData("/gone", false)]
    public async Task A_report_becomes_a_folder_pushes_out_the_oldest_and_is_posted_if_there_is_an_address(string? path, bool arrives)
    {
        server.Answers["/reports"] = Answer("");
        var data = new MemoryFolder();
        // Fills the store to its limit with names that sort by day. The new report then pushes out
        // 20010101, which leaves 20010102 first and the count unchanged.
        for (var day = 1; day <= ReportFolders.MostKept; day++)
            data.Write($"reports/200101{day:D2}/Summary.txt", []);
        var report = new ErrorReport("Burnt", new Dictionary<string, string>(), [new("Trace", "StackTrace.txt", "text/plain", [.. "at Stove"u8])]);
        TaskCompletionSource<bool> done = new();

        new ReportFolders(data, new HttpWeb(), path is null ? null : server.Address + path).Send(report, done.SetResult);

        Assert.Equal(arrives, await done.Task);
        var kept = data.List("reports");
        Assert.Equal((ReportFolders.MostKept, "20010102"), (kept.Count, kept[0]));
        Assert.Equal(["StackTrace.txt", "Summary.txt"], data.List("reports/" + kept[^1]));
        // The refused post is heard as well, since the server records a request before answering
        // it.
        Eventually(() => path is null ? server.Heard.IsEmpty : server.HasHeard("POST " + path, "Burnt", "StackTrace.txt", "at Stove"));
    }

    /// <summary>Plays in real time, since the network does not follow the stepped clock.</summary>
    static void PlayUntil(Diner diner, Func<bool> condition) => Eventually(() =>
    {
        // Frames of no length keep the title at its logo, before anything else there fetches or logs.
        diner.World.Step(0);
        return condition();
    });

    /// <summary>The server waits for the first frame, so that the test can listen before anything is answered.</summary>
    Diner Launch(string setting, string path)
    {
        // Without this option SetResult could run the server's waiting code on the test's own
        // thread.
        TaskCompletionSource launched = new(TaskCreationOptions.RunContinuationsAsynchronously);
        // Must be set before the launch, which may already send a request.
        server.Ready = launched.Task;
        var diner = Diner.Launch(new DinerOptions().WithSettings((setting, server.Address + path)).WithWeb(new HttpWeb()));
        launched.SetResult();
        return diner;
    }
}
