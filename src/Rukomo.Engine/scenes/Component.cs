namespace Rukomo.Engine;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>.</summary>
public abstract class Component : IPerishable
{
    SceneObject? owner;
    bool isCreated;
    bool isLeaving;

    public SceneObject Object
    {
        get => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");
        internal set => owner = value;
    }

    public bool IsAlive { get; private set; } = true;

    /// <summary>The component's own switch; it runs while this is on and its object is active.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    public bool IsRunning { get; private set; }

    /// <summary>Lower numbers get their frame first; equal ones go in order of creation.</summary>
    public int FrameOrder { get; init; }

    internal bool IsStarted { get; set; }
    internal bool IsScheduled { get; set; }
    internal long Serial { get; private set; }
    internal long RunningSince { get; private set; }

    bool IsOnStage => !isLeaving && owner is { IsActive: true, IsDying: false };

    /// <summary>Calls this component's method of that name after a while, even if it is hidden by then.</summary>
    public void CallLater(string method, float seconds) => World.Current.Scheduler.CallLater(this, method, seconds);

    /// <summary>Forgets the delayed calls of that name, or all of them.</summary>
    public void CancelCalls(string? method = null) => World.Current.Scheduler.CancelCalls(this, method);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Frame.AtEnd(RemoveNow);

    public void RemoveNow()
    {
        Die();
        Object.Forget(this);
    }

    /// <summary>Once, as soon as the object is first active.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Each time the component begins to run.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first <see cref="OnFrame"/> and after everything made with it has been created.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Every frame, from the one after it was enabled, so a window never sees the tap that opened it.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, after all behaviour and tweens and before drawing.</summary>
    protected internal virtual void OnLayout() { }

    /// <summary>When the pointer acts on the <see cref="HitArea"/> of this component's object.</summary>
    protected internal virtual void OnPointer(PointerEvent pointerEvent) { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>Brings the life cycle in step with the switches. Any callback may flip them again.</summary>
    internal void Sync()
    {
        if (IsOnStage && !isCreated)
        {
            isCreated = true;
            Serial = World.Current.Scheduler.NextSerial();
            Log.Guard(OnCreated);
        }
        if (!IsOnStage || !Enabled)
        {
            CeaseRunning();
        }
        else if (!IsRunning)
        {
            IsRunning = true;
            RunningSince = World.Current.Time.Count;
            World.Current.Scheduler.Enlist(this);
            Log.Guard(OnEnabled);
        }
    }

    internal void CeaseRunning()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Log.Guard(OnDisabled);
    }

    /// <summary>Happens once, even if the farewell destroys the component or its object again.</summary>
    internal void Die()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        CeaseRunning();
        if (isCreated)
            Log.Guard(OnDestroyed);
        IsAlive = false;
    }
}
