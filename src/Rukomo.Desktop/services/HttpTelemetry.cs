using System.Net.Http.Json;

namespace Rukomo.Desktop;

/// <summary>Posts attribution and analytics as JSON, each to the address that the settings give it, if any.</summary>
sealed class HttpTelemetry(HttpWeb web, Settings settings) : ITelemetry
{
    public void ConnectAttribution(string apiKey) => Post(SettingNames.AttributionUrl, "apiKey", apiKey);

    public void LogEvent(string name) => Post(SettingNames.AnalyticsUrl, "event", name);

    void Post(string setting, string field, string value)
    {
        if (settings[setting] is not { } address)
            return;
        Dictionary<string, string> body = new() { [field] = value, ["platform"] = BuildFacts.Platform, ["version"] = BuildFacts.Version };
        web.Post(address, JsonContent.Create(body));
    }
}
