namespace Rukomo.Engine;

/// <summary>A save file that is there but that the system would not let the store read, and what the system said.</summary>
public sealed record UnreadFile(string Path, Exception Reason)
{
    /// <summary>What the system said, without the path that it names again.</summary>
    public string Why => Reason.Message.Replace($" : '{Path}'", "").Replace($" '{Path}'", "");
}
