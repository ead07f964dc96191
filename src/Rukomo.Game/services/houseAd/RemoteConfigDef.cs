namespace Rukomo.Game.Lurin.Ads;

/// <summary>The names of the house ad's remote values.</summary>
public static class RemoteConfigDef
{
    public const string AD_HOUSE_SHOW_RATE = "AD_HOUSE_SHOW_RATE";
    public const string AD_HOUSE_SHOW_TIME_MINUTE = "AD_HOUSE_SHOW_TIME_MINUTE";
    public const string AD_HOUSE_SHOW_TIME_COUNT = "AD_HOUSE_SHOW_TIME_COUNT";
}
