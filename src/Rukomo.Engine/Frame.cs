namespace Rukomo.Engine;

/// <summary>The timing of the current frame.</summary>
public static class Frame
{
    /// <summary>Seconds since the last frame, scaled by <see cref="FrameClock.TimeScale"/>.</summary>
    public static float Delta => World.Current.Time.Delta;

    /// <summary>Scaled seconds since launch.</summary>
    public static double Time => World.Current.Time.Total;

    public static FrameClock Clock => World.Current.Time;

    /// <summary>Runs an action once everything else in this frame is done.</summary>
    public static void AtEnd(Action action) => World.Current.Scheduler.AtEndOfFrame(action);
}
