/*
 * Subscribes to the log book on creation and unsubscribes on destruction. In between, entries pass
 * through Hear to LogCallback, which hands errors and exceptions to the ErrorReporter; keeping the
 * object across scenes keeps the subscription alive.
 */
namespace Rukomo.Game;

/// <summary>Listens to the log, and has every error and exception in it reported.</summary>
public sealed class BugReportManager : Component
{
    public const string ObjectName = "ErrorReports";

    public required ErrorReporter bugReportingScript { get; init; }

    public void LogCallback(string condition, string stackTrace, LogType type)
    {
        if (type is not (LogType.Error or LogType.Exception))
            return;
        // This line is itself heard, but as information it stops at the check above instead of
        // recursing.
        Log.Info($"condition==={condition}    stackTrace==={stackTrace}    LogType==={type}");
        bugReportingScript.SubmitUserReport_Automatic(condition, stackTrace);
    }

    protected override void OnCreated()
    {
        Log.Book.Message += Hear;
        Object.KeepAcrossScenes();
    }

    protected override void OnDestroyed() => Log.Book.Message -= Hear;

    void Hear(LogEntry entry) => LogCallback(entry.Text, entry.StackTrace, entry.Type);
}
