/*
 * Starts the published programs on the virtual screen and turns what they show or print into
 * readings with a limit each. Some figures come from watching a window from outside, the others
 * from probes whose output Ask makes into a lookup by name. BenchVerb filters All by method name
 * before it calls anything, so a measure left out starts no process.
 */
namespace Rukomo.Playtest;

/// <summary>What the bench measures, and the target for each. Every figure comes from a new process.</summary>
sealed class Measures(ReleaseBuild build, VirtualScreen screen)
{
    /// <summary>
    /// Both counts are odd, so the median is the true middle: index 3 of 7, and index 1 of 3.
    /// </summary>
    const int Launches = 7;
    const int Entries = 3;

    /// <summary>
    /// The names of these methods are what --only searches: "open" picks FirstOpenings alone.
    /// </summary>
    public Func<IEnumerable<Reading>>[] All => [Launch, FullHouse, BusiestFrame, Entering, FirstOpenings, TenYearsAway, LongPlay];

    IEnumerable<Reading> Launch()
    {
        var save = BenchSaves.FullHouse(screen.NewFolder());

        // In turns, so that whatever else the machine is doing weighs on both alike.
        var pairs = Enumerable.Range(0, Launches).Select(_ => (Bare: FirstFrame(BareWindow), Game: FirstFrame(() => Game(save)))).ToList();
        var bare = pairs.Select(pair => pair.Bare).Median();
        yield return new("launch to first frame", pairs.Select(pair => pair.Game).Median(), 1.5 * bare, "ms",
            $"1.5 x the bare window's {bare:F0} ms");
    }

    IEnumerable<Reading> FullHouse()
    {
        double bare;
        // The bare window must be closed before the game starts, because a WatchedWindow first
        // waits for a black screen.
        using (var window = BareWindow())
            bare = window.PeakMegabytes;

        using var game = Game(BenchSaves.FullHouse(screen.NewFolder()));
        game.EnterDiner();
        game.LookThroughMenus();
        yield return new("peak memory in a full diner", game.PeakMegabytes, bare + 150, "MB", $"the bare window's {bare:F0} MB + 150");
        yield return new("processor in the background", game.PercentOfCoreInBackground(), 1, "%");
    }

    IEnumerable<Reading> BusiestFrame()
    {
        var times = Ask(nameof(BusiestFrameProbe), BenchSaves.FullHouse(screen.NewFolder()));
        yield return new("busiest frame, logic, median", times["logic"].Median(), 1, "ms");
        yield return new("busiest frame, drawn, median", times["drawn"].Median(), 16, "ms", "software OpenGL, saves included");
        yield return new("busiest frame, drawn, 99 %", times["drawn"].Percentile(99), 33, "ms", $"the longest took {times["drawn"].Max():F0} ms");
    }

    IEnumerable<Reading> Entering() => [new("title tap to diner", TapToDiner(TimeSpan.Zero), 500, "ms")];

    IEnumerable<Reading> FirstOpenings()
    {
        var screens = Ask(nameof(OpeningsProbe), screen.NewFolder());
        var slowest = screens.MaxBy(one => one.Max())!;
        yield return new("first opening of any screen", slowest.Max(), 100, "ms", $"the slowest of {screens.Count} is {slowest.Key}");
    }

    /// <summary>
    /// 3653 days are ten times 365 and three leap days.
    /// </summary>
    IEnumerable<Reading> TenYearsAway() => [new("loading after ten years away", TapToDiner(TimeSpan.FromDays(3653)), 2000, "ms")];

    IEnumerable<Reading> LongPlay()
    {
        var found = Ask(nameof(LongPlayProbe), screen.NewFolder());
        // Order matters: with ten hourly figures, the median of hours 8 to 10 is set against that
        // of hours 3 to 5.
        var hourly = found["megabytes"].ToList();

        // The caches are still filling in the first hours.
        var growth = hourly.TakeLast(3).Median() - hourly.Skip(2).Take(3).Median();
        yield return new("memory gained over 10 hours", growth, 10, "MB", $"hour by hour: {string.Join(' ', hourly.Select(one => $"{one:F0}"))}");
        yield return new("windowless play", found["speed"].Single(), 300, "x") { MoreIsBetter = true };
    }

    static double FirstFrame(Func<WatchedWindow> open)
    {
        using var window = open();
        return window.FirstFrame.TotalMilliseconds;
    }

    /// <summary>
    /// Each entry gets a newly made save, so none starts from what the entry before it left behind.
    /// </summary>
    double TapToDiner(TimeSpan away) => Enumerable.Range(0, Entries).Select(_ =>
    {
        using var game = Game(BenchSaves.FullHouse(screen.NewFolder(), away));
        return game.EnterDiner().TotalMilliseconds;
    }).Median();

    WatchedGame Game(string dataFolder) => new(screen, build.Game(dataFolder));

    WatchedWindow BareWindow() => new(screen, build.Probe(nameof(Probes.BareWindow), screen.NewFolder()));

    /// <summary>
    /// A probe that exits with an error makes Run throw, which ends the bench with the probe's own
    /// message.
    /// </summary>
    ILookup<string, double> Ask(string probe, string dataFolder) => Probes.Read(screen.Run(build.Probe(probe, dataFolder)));
}
