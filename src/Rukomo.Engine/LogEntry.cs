namespace Rukomo.Engine;

/// <summary>One message of the log.</summary>
public sealed record LogEntry(LogType Type, string Text, string StackTrace)
{
    public bool IsFault => Type is LogType.Error or LogType.Assert or LogType.Exception;
}
