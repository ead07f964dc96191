/*
 * Checks how ExecManager turns passing time into calls on a receiver. No test waits in real time:
 * After moves the diner's clock, steps once, then returns and clears what was heard, so each
 * result covers only its own stretch and the order of the stretches counts. Reloaded saves a
 * looping job, destroys it, moves the clock and loads it into a new one.
 */
namespace Rukomo.Game.Tests;

public sealed class TimedJobTests : IDisposable
{
    readonly Diner diner = Diner.Launch();
    readonly Receiver receiver = new();
    /// <summary>
    /// Field initializers run from top to bottom, so the diner is up before this one uses the
    /// Stage.
    /// </summary>
    readonly TimeManager clock = Stage.Add(new SceneObject("TimeManager")).Add(new TimeManager());

    public void Dispose() => diner.Dispose();

    [Fact]
    public void A_one_shot_job_signals_each_whole_period_and_none_past_its_end()
    {
        Runner(new() { time = 100, spanBase = 30 }).StartExec(0);
        // The job has run 29, 30, 95 and then 595 seconds. Periods end at 30, 60 and 90, the one
        // due at 120 lies past the end at 100, and after Finish there is silence.
        Assert.Equal(["", "Exec", "Exec Exec", "Finish", ""], new[] { 29, 1, 65, 500, 500 }.Select(After));
    }

    [Fact]
    public void A_looping_job_catches_up_at_load_and_keeps_the_started_period()
    {
        Reloaded(away: TimeSpan.FromSeconds(150));
        // 150 seconds hold two periods of 60, signalled at load, and 30 seconds over. So 29 more
        // bring nothing and the next one completes the third.
        Assert.Equal(["ExecFromLoad ExecFromLoad", "", "Exec"], new[] { 0, 29, 1 }.Select(After));
    }

    [Fact]
    public void Ten_years_away_are_cut_short_by_whole_weeks_of_periods()
    {
        const int Periods = (3650 * 24 * 60) + 3;
        Reloaded(away: TimeSpan.FromMinutes(Periods));
        Assert.InRange(receiver.Heard.Count, 1000, 2000);
        // Periods is 5,256,003, which leaves 4 when divided by 7. The shortened count must leave 4
        // too, so only multiples of seven may be dropped.
        Assert.Equal(Periods % 7, receiver.Heard.Count % 7);
    }

    [Theory]
    [InlineData(-365, "soup", 0)]
    [InlineData(0, "0", 0)]
    [InlineData(0, "60", 1_000_000)]
    public void A_clock_set_back_or_a_spoilt_value_does_not_stop_the_job(int daysAway, string period, int count)
    {
        Reloaded(TimeSpan.FromDays(daysAway), spoil: () =>
        {
            // Overwrites what the job saved, after the save and before the load.
            PlayerPrefs.SetString("jobSPANBASE", period);
            PlayerPrefs.SetInt("jobCOUNT", count);
        });
        Assert.Equal(["", "Exec"], new[] { 59, 1 }.Select(After));
    }

    [Fact]
    public void A_speed_mode_multiplies_game_seconds_and_sets_the_time_scale()
    {
        Runner(new() { time = 600, spanBase = 30 }).StartExec(0);
        clock.timeSpeedMode = TimeManager.TimeSpeed.x1min;
        // One clock second brings two periods of 30, so it counts for at least 60 game seconds.
        Assert.Equal(("Exec Exec", 10), (After(1), Frame.Clock.TimeScale));
    }

    void Reloaded(TimeSpan away, Action? spoil = null)
    {
        var before = Runner(new() { time = 60, spanBase = 60, isLoop = true });
        before.StartExec(0);
        before.Save();
        before.Object.DestroyNow();
        spoil?.Invoke();
        diner.Clock.Now += away;
        Runner(new() { time = 60, spanBase = 60, isLoop = true }).Load();
    }

    ExecManager Runner(ExecManager.ExecInfo job) => Stage.Add(new SceneObject("job")).Add(new ExecManager
    {
        execInfoList = [job],
        execObject = Stage.Find("receiver") ?? Stage.Add(new SceneObject("receiver") { receiver }),
        hasFinishCallback = true,
    });

    string After(int seconds)
    {
        diner.Clock.Now += TimeSpan.FromSeconds(seconds);
        diner.Step();
        var heard = string.Join(' ', receiver.Heard);
        receiver.Heard.Clear();
        return heard;
    }

    /// <summary>
    /// Each method notes its own name, and these names are the words in the expected strings.
    /// </summary>
    sealed class Receiver : Component
    {
        public List<string> Heard { get; } = [];

        public void Exec() => Heard.Add(nameof(Exec));

        public void ExecFromLoad() => Heard.Add(nameof(ExecFromLoad));

        public void Finish() => Heard.Add(nameof(Finish));
    }
}
