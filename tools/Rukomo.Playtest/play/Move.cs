namespace Rukomo.Playtest;

/// <summary>One thing that a player's hand does.</summary>
sealed class Move(Action<Diner> make)
{
    /// <summary>Only watches, and lets nothing less urgent have the turn.</summary>
    public static Move Watch { get; } = new(_ => { });

    public static Move TapAnywhere { get; } = new(diner => diner.Tap(Vector2.Zero));

    public static Move Back { get; } = new(diner => diner.PressBack());

    /// <summary>Taps the object, or scrolls towards it when it is out of reach.</summary>
    public static Move Tap(SceneObject target) => new(diner =>
    {
        if (Diner.Reach(target) is { } point)
            diner.Tap(point);
        else
            diner.ScrollTo(target);
    });

    /// <summary>Null while no such object is shown.</summary>
    public static Move? Tap(string path) => Stage.Find(path) is { } target ? Tap(target) : null;

    public Move After(double seconds) => new(diner =>
    {
        diner.Wait(seconds);
        make(diner);
    });

    public void Make(Diner diner) => make(diner);
}
