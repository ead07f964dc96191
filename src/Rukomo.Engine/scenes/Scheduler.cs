/*
 * Keeps running components in one list sorted by FrameOrder, then Serial. Enlisted ones wait as
 * newcomers until StartNewcomers admits them; RunFrame calls OnFrame and then the due delayed
 * calls. FinishFrame admits again, drains the end-of-frame queue, calls OnLayout and drops
 * whatever has stopped running.
 */
namespace Rukomo.Engine;

/// <summary>Calls the running components in their fixed order, and the calls that were put off.</summary>
sealed class Scheduler
{
    static readonly Comparer<Component> InOrder =
        Comparer<Component>.Create((a, b) => (a.FrameOrder, a.Serial).CompareTo((b.FrameOrder, b.Serial)));

    /// <summary>
    /// Kept apart from the scheduled list, because inserting there while RunFrame or FinishFrame
    /// loops over it would throw.
    /// </summary>
    readonly List<Component> newcomers = [];
    readonly List<Component> scheduled = [];
    readonly List<DelayedCall> delayed = [];
    readonly Queue<Action> atEnd = new();
    long serial;

    public long NextSerial() => ++serial;

    public void Enlist(Component component)
    {
        if (Messages.NeedsScheduling(component))
            newcomers.Add(component);
    }

    public void CallLater(Component target, string method, float seconds) => delayed.Add(new(target, method, Frame.Time + seconds));

    /// <summary>
    /// A null method cancels every pending call of the target.
    /// </summary>
    public void CancelCalls(Component target, string? method) =>
        delayed.RemoveAll(call => call.Target == target && (method is null || call.Method == method));

    public void AtEndOfFrame(Action action) => atEnd.Enqueue(action);

    public void StartNewcomers()
    {
        // An OnStart may enlist more components; they land in the emptied list and are admitted in
        // another round.
        while (newcomers.Count > 0)
        {
            var batch = newcomers.Order(InOrder).ToList();
            newcomers.Clear();
            batch.ForEach(Admit);
        }
    }

    public void RunFrame(FrameClock time)
    {
        var frame = time.Count;
        foreach (var component in scheduled)
        {
            // A component that began running in frame 7 gets its first OnFrame in frame 8.
            if (component.IsRunning && component.RunningSince < frame)
                Run(component, static one => one.OnFrame());
        }
        if (delayed.Count > 0)
            RunDueCalls(time.Total);
    }

    public void FinishFrame()
    {
        StartNewcomers();
        // An action queued by another action still runs in this same drain.
        while (atEnd.TryDequeue(out var action))
            Log.Guard(action);
        foreach (var component in scheduled)
        {
            if (component.IsRunning)
                Run(component, static one => one.OnLayout());
        }
        // The flag is cleared along with the removal, so a component that runs again later can be
        // admitted again.
        scheduled.RemoveAll(static component => !(component.IsScheduled = component.IsRunning));
    }

    void Admit(Component component)
    {
        if (component.IsRunning && !component.IsStarted)
        {
            // Set before the call, so an OnStart that throws is not tried again.
            component.IsStarted = true;
            Log.Guard(component.OnStart);
        }
        if (component.IsRunning && !component.IsScheduled)
        {
            component.IsScheduled = true;
            // BinarySearch returns the complement of the insertion index when nothing matches: -3
            // becomes 2.
            scheduled.Insert(~scheduled.BinarySearch(component, InOrder), component);
        }
    }

    void RunDueCalls(double now)
    {
        // The list is a snapshot, so delivered methods may add or cancel calls while it is walked.
        foreach (var call in delayed.Where(call => call.Due <= now).OrderBy(call => call.Due).ToList())
        {
            // An earlier call may have cancelled this one.
            if (delayed.Remove(call) && call.Target.IsAlive)
                Messages.Deliver(call.Target, call.Method, []);
        }
    }

    static void Run(Component component, Action<Component> step)
    {
        try
        {
            step(component);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    sealed record DelayedCall(Component Target, string Method, double Due);
}
