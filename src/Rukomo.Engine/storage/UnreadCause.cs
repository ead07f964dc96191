namespace Rukomo.Engine;

/// <summary>The usual reasons why the system would not let a file be read.</summary>
public enum UnreadCause
{
    Other,
    NotAllowed,
    DiskFailed,
    TooManyFiles,
    InUse,
    IsFolder,
}
