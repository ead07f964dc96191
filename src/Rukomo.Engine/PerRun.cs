namespace Rukomo.Engine;

/// <summary>
/// What would otherwise be a static field: one <typeparamref name="T"/> for the whole run, made on first use.
/// A new <see cref="World"/> starts with new ones, as a new process would.
/// </summary>
public static class PerRun<T> where T : class, new()
{
    static readonly int Slot = PerRunSlots.Next();

    public static T Value => World.Current.State<T>(Slot);
}

file static class PerRunSlots
{
    static int last = -1;

    public static int Next() => Interlocked.Increment(ref last);
}
