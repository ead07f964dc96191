using System.Runtime.CompilerServices;

namespace Rukomo.Playtest;

/// <summary>The real game without a window, on a stepped clock. Any error that it logs ends the run.</summary>
public sealed partial class Diner : IDisposable
{
    public const float FrameSeconds = 1f / PerformanceManager.FramesPerSecond;

    static readonly Lazy<Assets> Shipped = new(() => RukomoGame.OpenAssets(AppContext.BaseDirectory));

    readonly List<LogEntry> faults = [];
    List<LogEntry>? expectedFaults;
    int launches;

    Diner(DinerOptions options)
    {
        Options = options;
        Start();
    }

    public static Assets ShippedAssets => Shipped.Value;

    /// <summary>For preparing a save before any game runs.</summary>
    public static Tables ShippedTables => Tables.Of(ShippedAssets.Content);

    /// <summary>May be changed; the next restart uses the new ones.</summary>
    public DinerOptions Options { get; set; }
    public World World { get; private set; } = null!;
    public SteppedClock Clock { get; } = new();

    /// <summary>Time spent with the game running, over all restarts.</summary>
    public TimeSpan Played { get; private set; }

    /// <summary>Called with each log message.</summary>
    public Action<LogEntry>? Logged { get; set; }

    /// <summary>Called after each frame.</summary>
    public Action? Stepped { get; set; }

    /// <summary>The names of the latest sounds, oldest first.</summary>
    public IEnumerable<string> Sounds => ((SoundRecorder)World.Platform.Sound).Voices.Select(voice => voice.Clip.Split('/')[^1]);

    /// <summary>Starts the game, as far as the first frame of the title.</summary>
    public static Diner Launch(DinerOptions? options = null) => new(options ?? new());

    /// <summary>A game past its tutorial, entered from the title. <paramref name="save"/> may prepare more of the save.</summary>
    public static Diner Open(Action<KeyValueStore>? save = null, DinerOptions? options = null)
    {
        options ??= new();
        var store = new KeyValueStore(options.DataFolder);
        store.Set(tutorialManager.FinishedKey, 1);
        save?.Invoke(store);
        store.Flush();
        var diner = new Diner(options);
        diner.EnterFromTitle();
        return diner;
    }

    public void Step()
    {
        var frame = TimeSpan.FromSeconds(FrameSeconds);
        Clock.Now += frame;
        Played += frame;
        World.Step(FrameSeconds);
        Stepped?.Invoke();
        ThrowOnFault();
    }

    public void Wait(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0; frames--)
            Step();
    }

    public void WaitUntil(Func<bool> condition, double atMostSeconds = 120, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Played + TimeSpan.FromSeconds(atMostSeconds); !condition(); Step())
        {
            if (Played > end)
                throw new PlaytestException($"Waited {atMostSeconds} s in vain for {what}");
        }
    }

    /// <summary>Waits for an active object of that name or path.</summary>
    public SceneObject WaitFor(string nameOrPath, double atMostSeconds = 120)
    {
        WaitUntil(() => Stage.Has(nameOrPath), atMostSeconds, nameOrPath);
        return Stage.Require(nameOrPath);
    }

    /// <summary>Taps through the logo and the title, putting off any question with the back key.</summary>
    public void EnterFromTitle()
    {
        for (var tries = 0; !Scenes.IsLoaded(MainScene.Name); tries++)
        {
            if (tries > 100)
                throw new PlaytestException("The title does not let the player in.");
            if (Stage.Has(Gates.ReviewPrompt))
                PressBack();
            Tap(Vector2.Zero);

            // Lets the diner load, so that the next tap cannot land on something in it.
            Step();
        }
        Step();
    }

    /// <summary>Leaves the window for a while and comes back.</summary>
    public void Background(TimeSpan away)
    {
        World.SetInBackground(true);
        Clock.Now += away;
        World.SetInBackground(false);
        Step();
    }

    /// <summary>Quits, stays away, and starts again as a new process would, as far as the title.</summary>
    public void Relaunch(TimeSpan away = default, bool killed = false)
    {
        if (!killed)
            World.Quit();
        Clock.Now += away;
        Start();
    }

    /// <summary>Like <see cref="Relaunch"/>, and goes on into the diner.</summary>
    public void Restart(TimeSpan away = default, bool killed = false)
    {
        Relaunch(away, killed);
        EnterFromTitle();
    }

    /// <summary>Runs something that is meant to log errors, and returns them instead of failing.</summary>
    public List<LogEntry> ExpectFaults(Action action)
    {
        List<LogEntry> expected = [];
        expectedFaults = expected;
        try
        {
            action();
        }
        finally
        {
            expectedFaults = null;
        }
        return expected;
    }

    public void Dispose() => ThrowOnFault();

    void Start()
    {
        var platform = WindowlessPlatform.Create(Options.Assets, Options.DataFolder) with
        {
            Clock = Clock,
            Seed = Options.Seed + (1000 * launches++),
            Culture = Cultures.Named(Options.Culture),
            IsDevelopmentBuild = Options.IsDevelopmentBuild,
        };
        World = RukomoGame.Launch(Options.Adjust?.Invoke(platform) ?? platform, Hear);
        Step();
    }

    void Hear(LogEntry entry)
    {
        Logged?.Invoke(entry);
        if (entry.IsFault)
            (expectedFaults ?? faults).Add(entry);
    }

    void ThrowOnFault()
    {
        if (faults is not [var first, ..])
            return;
        faults.Clear();
        throw new PlaytestException($"The game logged an error: {first.Text}\n{first.StackTrace}");
    }
}
