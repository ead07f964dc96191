namespace Rukomo.Playtest;

/// <summary>A job that takes several taps on a screen of the menu bar.</summary>
interface IErrand
{
    /// <summary>The name of the screen's canvas.</summary>
    string Screen { get; }

    /// <summary>The tap that opens the screen, if there is something to do.</summary>
    Move? Start();

    /// <summary>The next tap on the open screen; null when it can be closed.</summary>
    Move? GoOn();
}
