/*
 * Send names the report on the caller's thread, then saves and posts it on the pool. The local
 * copy is written first, so it does not depend on the network. With an address set, done hears
 * only whether the post succeeded; without one, whether the copy was kept.
 */
using System.Globalization;
using System.Text;

namespace Rukomo.Desktop;

/// <summary>Keeps each error report as a folder of its own, and also posts it when there is an address for that.</summary>
sealed class ReportFolders(IFolder dataFolder, HttpWeb web, string? reportUrl) : IErrorReports
{
    public const string Folder = "reports";
    public const int MostKept = 20;

    /// <summary>
    /// Sends can overlap, so writing one report and clearing out old ones happen as one step.
    /// </summary>
    readonly Lock disk = new();
    /// <summary>
    /// Restarts with each instance; it tells apart reports sent within the same second.
    /// </summary>
    int serial;

    public IReadOnlyDictionary<string, string> DeviceMetadata { get; } =
        new Dictionary<string, string> { ["Platform"] = BuildFacts.Platform, ["Version"] = BuildFacts.Version };

    public void Send(ErrorReport report, Action<bool> done)
    {
        // Named in universal time, so that the order of the names is the order of the reports.
        var name = string.Create(CultureInfo.InvariantCulture, $"{DateTime.UtcNow:yyyyMMdd-HHmmss}-{++serial:D4}");
        Task.Run(async () =>
        {
            var kept = Keep(report, $"{Folder}/{name}");
            done(reportUrl is null ? kept : (await web.Post(reportUrl, Form(report))).Error is null);
        });
    }

    static MultipartFormDataContent Form(ErrorReport report)
    {
        // Not disposed here, because the request that carries it disposes it.
        MultipartFormDataContent form = new() { { new StringContent(report.Summary), "summary" } };
        foreach (var (name, value) in report.Dimensions)
            form.Add(new StringContent(value), name);
        foreach (var file in report.Attachments)
            form.Add(new ByteArrayContent(file.Content) { Headers = { ContentType = new(file.ContentType) } }, "attachment", file.FileName);
        return form;
    }

    bool Keep(ErrorReport report, string folder)
    {
        // The empty last entry ends the text with a line break.
        string[] summary = [report.Summary, .. report.Dimensions.Select(dimension => $"{dimension.Key}: {dimension.Value}"), ""];
        try
        {
            lock (disk)
            {
                dataFolder.Write($"{folder}/Summary.txt", Encoding.UTF8.GetBytes(string.Join('\n', summary)));
                foreach (var file in report.Attachments)
                    dataFolder.Write($"{folder}/{file.FileName}", file.Content);
                // Relies on List giving the oldest name first: with 21 folders, only the first is
                // deleted.
                foreach (var old in dataFolder.List(Folder).SkipLast(MostKept))
                    dataFolder.Delete($"{Folder}/{old}");
            }
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A failure while clearing out old folders also lands here, even though the new report
            // is already written.
            return false;
        }
    }
}
