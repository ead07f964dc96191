namespace Rukomo.Engine;

/// <summary>Tells the maker that the game is being played. Nothing is answered, and failures are ignored.</summary>
public interface ITelemetry
{
    void ConnectAttribution(string apiKey);

    void LogEvent(string name);
}
