/*
 * Keeps each error report in a list, in the order sent, and answers true on the caller's thread
 * before Send returns.
 */
namespace Rukomo.Engine;

/// <summary>Remembers error reports instead of sending them.</summary>
public sealed class ErrorReportRecorder : IErrorReports
{
    public IReadOnlyDictionary<string, string> DeviceMetadata { get; } = new Dictionary<string, string> { ["Platform"] = "Windowless" };
    public List<ErrorReport> Sent { get; } = [];

    public void Send(ErrorReport report, Action<bool> done)
    {
        Sent.Add(report);
        done(true);
    }
}
