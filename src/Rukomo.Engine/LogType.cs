namespace Rukomo.Engine;

/// <summary>How grave a log message is.</summary>
public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
