namespace Rukomo.Engine;

/// <summary>A change spread over time. It starts when made, runs while its owner is hidden, and dies with its owner.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    Action? whenDone;
    Action? eachStep;
    float delay;
    int loops = 1;
    bool goesBackAndForth;
    double elapsed;
    long cycle;

    private protected Tween(SceneObject owner)
    {
        Owner = owner;
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning => !IsOver && Owner.IsAlive;

    internal SceneObject Owner { get; }
    internal bool IsOver { get; private set; }
    internal bool IsPaused { get; private set; }

    /// <summary>A sequence drives it, so the runner does not.</summary>
    internal bool IsNested { get; set; }
    internal float TotalLength => delay + (Length * Math.Max(loops, 1));

    private protected abstract float Length { get; }
    private protected Func<float, float> Curve { get; private set; } = Ease.OutQuad;

    /// <summary>Moves a number from what it is when the tween begins to <paramref name="goal"/>.</summary>
    public static Tween To(SceneObject owner, Func<float> get, Action<float> set, float goal, float seconds) =>
        new ValueTween<float>(owner, get, (from, t) => set(float.Lerp(from, goal, t)), seconds);

    public static Tween To(SceneObject owner, Func<Color> get, Action<Color> set, Color goal, float seconds) =>
        new ValueTween<Color>(owner, get, (from, t) => set(Color.Lerp(from, goal, t)), seconds);

    public Tween After(float seconds) => Change(() => delay = seconds);

    public Tween Eased(Func<float, float> curve) => Change(() => Curve = curve);

    public Tween Linear() => Eased(Ease.Linear);

    /// <summary>Plays it so many times in all; the delay comes only once.</summary>
    public Tween Loop(int times = Forever, bool backAndForth = false) => Change(() => (loops, goesBackAndForth) = (times, backAndForth));

    public Tween WhenDone(Action action) => Change(() => whenDone += action);

    public Tween EachStep(Action action) => Change(() => eachStep += action);

    /// <summary>Stops it where it is.</summary>
    public void Kill() => IsOver = true;

    /// <summary>Jumps to the end and runs what was to follow.</summary>
    public void Complete()
    {
        if (IsRunning)
            Seek(TotalLength);
        Kill();
    }

    public void Pause() => IsPaused = true;

    /// <summary>Plays a tween that has not ended from its beginning, delay included.</summary>
    public void Restart()
    {
        if (elapsed > delay)
            Render(0);
        (elapsed, IsPaused) = (0, false);
        Rewind();
    }

    internal void Advance(float seconds) => Seek(elapsed += seconds);

    internal void Seek(double time)
    {
        if (time < delay)
            return;
        var finished = loops != Forever && time >= TotalLength;
        var nowCycle = finished ? loops - 1 : (long)((time - delay) / Length);
        if (nowCycle > cycle && !goesBackAndForth)
        {
            Render(Length);
            Rewind();
        }
        cycle = nowCycle;
        var within = finished ? Length : (float)(time - delay - (cycle * (double)Length));
        Render(goesBackAndForth && cycle % 2 == 1 ? Length - within : within);
        eachStep?.Invoke();
        if (finished && !IsOver)
        {
            IsOver = true;
            whenDone?.Invoke();
        }
    }

    /// <summary>Makes ready for another pass, which begins from the same values as the first.</summary>
    internal virtual void Rewind()
    {
        cycle = 0;
        IsOver &= !IsNested;
    }

    private protected abstract void Render(float time);

    Tween Change(Action change)
    {
        change();
        return this;
    }
}
