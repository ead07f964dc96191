namespace Rukomo.Engine;

/// <summary>Hands log messages to whoever listens.</summary>
public sealed class Logbook
{
    /// <summary>While false, only uncaught exceptions reach <see cref="Message"/>.</summary>
    public bool IsOn { get; set; } = true;

    /// <summary>The log as the game hears it.</summary>
    public event Action<LogEntry>? Message;

    /// <summary>Every message, even with the log off: for hosts and tests.</summary>
    public event Action<LogEntry>? Unfiltered;

    public void Write(LogType type, string text, string stackTrace = "")
    {
        var entry = new LogEntry(type, text, stackTrace);
        Unfiltered?.Invoke(entry);
        if (IsOn || type == LogType.Exception)
            Message?.Invoke(entry);
    }
}
