namespace Rukomo.Engine;

/// <summary>One error: a summary, the values that reports are grouped by, and the files that go with it.</summary>
public sealed record ErrorReport(string Summary, IReadOnlyDictionary<string, string> Dimensions, IReadOnlyList<ErrorReport.Attachment> Attachments)
{
    public sealed record Attachment(string Title, string FileName, string ContentType, byte[] Content);
}
