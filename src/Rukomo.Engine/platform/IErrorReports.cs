namespace Rukomo.Engine;

/// <summary>Takes error reports to wherever the maker can read them.</summary>
public interface IErrorReports
{
    /// <summary>Facts about the device and the build, such as "Platform" and "Version".</summary>
    IReadOnlyDictionary<string, string> DeviceMetadata { get; }

    /// <summary>Returns at once, and tells <paramref name="done"/>, on any thread, whether the report got there.</summary>
    void Send(ErrorReport report, Action<bool> done);
}
