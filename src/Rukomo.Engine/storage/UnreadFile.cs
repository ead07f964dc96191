namespace Rukomo.Engine;

/// <summary>A save file that is there but that the system would not let the store read, and what the system said.</summary>
public sealed record UnreadFile(string Path, Exception Reason)
{
    /// <summary>What the system said, without the path that it names again.</summary>
    public string Why => Reason.Message.Replace($" : '{Path}'", "").Replace($" '{Path}'", "");

    /// <summary>Why, in so far as it is one of the usual reasons: on Linux and macOS the system's error number, on Windows its code.</summary>
    public UnreadCause Cause => Reason switch
    {
        NotAFileException => UnreadCause.IsFolder,
        UnauthorizedAccessException => UnreadCause.NotAllowed,
        IOException { HResult: 5 or unchecked((int)0x80070015) or unchecked((int)0x80070017) or unchecked((int)0x8007001E) or unchecked((int)0x8007045D) }
            => UnreadCause.DiskFailed,
        IOException { HResult: 23 or 24 or unchecked((int)0x80070004) } => UnreadCause.TooManyFiles,
        IOException { HResult: unchecked((int)0x80070020) or unchecked((int)0x80070021) } => UnreadCause.InUse,
        IOException { HResult: 11 } when OperatingSystem.IsLinux() => UnreadCause.InUse,
        IOException { HResult: 35 } when OperatingSystem.IsMacOS() => UnreadCause.InUse,
        _ => UnreadCause.Other,
    };
}
