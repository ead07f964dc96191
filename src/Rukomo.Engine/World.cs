using System.Collections.Concurrent;

namespace Rukomo.Engine;

/// <summary>
/// One run of a game, from launch to quit. The host steps it; game code reaches it through
/// <see cref="Stage"/>, <see cref="Input"/>, <see cref="Frame"/> and their kin, which all read <see cref="Current"/>.
/// </summary>
public sealed class World
{
    /// <summary>A hitch longer than this is not made up for, so that nothing leaps across the screen.</summary>
    const float LongestFrame = 1 / 3f;

    [ThreadStatic]
    static World? current;

    readonly ConcurrentQueue<Action> posted = new();
    object?[] perRun = [];

    public World(Platform platform)
    {
        Platform = platform;
        PlayDice = new Dice(platform.Seed);
        DecorDice = new Dice(~platform.Seed);
        current = this;
    }

    /// <summary>The world that was last made or entered on this thread.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public Platform Platform { get; }
    public InputQueue Input { get; } = new();
    public Logbook Log { get; } = new();
    public Display Display { get; } = new();
    public FrameClock Time { get; } = new();
    public bool WantsToQuit { get; internal set; }

    internal SceneGraph Graph { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal SceneLoader Loader { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal PointerRouter Pointer { get; } = new();
    internal Dice PlayDice { get; }
    internal Dice DecorDice { get; }

    /// <summary>Makes this the world of the calling thread.</summary>
    public void Enter() => current = this;

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Enter();
        Time.Advance(MathF.Min(seconds, LongestFrame));
        while (posted.TryDequeue(out var action))
            Engine.Log.Guard(action);
        Loader.ApplyRequests();
        Scheduler.StartNewcomers();
        Input.BeginFrame(Display);
        Pointer.Dispatch(Input);
        Scheduler.RunFrame(Time);
        Tweens.Advance(Time.Delta);
        Scheduler.FinishFrame();
    }

    /// <summary>Runs an action at the start of the next frame. Safe to call from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void SetFocused(bool focused) => Broadcast(component => component.OnAppFocus(focused));

    public void SetPaused(bool paused) => Broadcast(component => component.OnAppPause(paused));

    /// <summary>The window was left, or come back to. No frames run in between.</summary>
    public void SetInBackground(bool background)
    {
        Enter();
        if (background)
        {
            Pointer.AbandonPress();
            Input.SetButton(down: false);
        }

        // In this order the game saves once, and schedules one reminder.
        SetPaused(background);
        SetFocused(!background);
    }

    /// <summary>Lets the game save, then writes the store.</summary>
    public void Quit()
    {
        Broadcast(component => component.OnAppQuit());
        Platform.Store.Flush();
    }

    internal T State<T>(int slot) where T : class, new()
    {
        if (slot >= perRun.Length)
            Array.Resize(ref perRun, slot + 16);
        if (perRun[slot] is not T state)
        {
            state = new T();
            perRun[slot] = state;
        }
        return state;
    }

    void Broadcast(Action<Component> message)
    {
        Enter();
        foreach (var component in Graph.Roots.SelectMany(root => root.AllBelow<Component>()).ToList())
        {
            if (component.IsRunning)
                Engine.Log.Guard(() => message(component));
        }
    }
}
