namespace Rukomo.Game;

/// <summary>The names in settings.json that switch the outside services on; docs/settings.md explains them.</summary>
public static class SettingNames
{
    public const string RemoteConfigUrl = "remoteConfigUrl";
    public const string NewAppUrl = "newAppUrl";
    public const string ReportUrl = "reportUrl";
    public const string AnalyticsUrl = "analyticsUrl";
    public const string AttributionUrl = "attributionUrl";
    public const string AttributionApiKey = "attributionApiKey";
}
