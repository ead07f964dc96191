using System.Runtime.InteropServices;

namespace Rukomo.Desktop;

/// <summary>
/// Takes the system's requests to end from the very start, so that one that comes while the logo is up and the game is
/// still loading ends it as cleanly as one that comes in play.
/// </summary>
sealed unsafe class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] signals;
    volatile bool isRequested;

    public QuitSignals() =>
        signals = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(one => PosixSignalRegistration.Create(one, Ask))];

    public bool IsRequested => isRequested;

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    void Ask(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isRequested = true;

        // Wakes the loop if it is waiting for an event; before the window opens there is none to wake, and the flag serves.
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
