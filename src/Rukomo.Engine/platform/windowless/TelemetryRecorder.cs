namespace Rukomo.Engine;

/// <summary>Remembers what would have been told to the maker.</summary>
public sealed class TelemetryRecorder : ITelemetry
{
    /// <summary>The key of each connection.</summary>
    public List<string> Connections { get; } = [];
    public List<string> Events { get; } = [];

    public void ConnectAttribution(string apiKey) => Connections.Add(apiKey);

    public void LogEvent(string name) => Events.Add(name);
}
