/*
 * Each string is both the key of a default in RemoteConfigManager and the property name looked for
 * in the server's JSON. The match is exact, so a string changed on one side only leaves the
 * server's number unread and the default in force.
 */
namespace Rukomo.Game;

/// <summary>The names of the remote values that tune ad breaks and the television's offers.</summary>
public static class RemoteKeys
{
    public const string MenuBreakMin = "AD_INTERSTITIAL_INTERVAL_COUNT_MIN";
    public const string MenuBreakMax = "AD_INTERSTITIAL_INTERVAL_COUNT_MAX";
    public const string StoryBreakMin = "AD_CONVERSATION_INTERSTITIAL_INTERVAL_COUNT_MIN";
    public const string StoryBreakMax = "AD_CONVERSATION_INTERSTITIAL_INTERVAL_COUNT_MAX";
    public const string FirstOfferMin = "AD_REWARD_FIRST_TIME_MIN";
    public const string FirstOfferMax = "AD_REWARD_FIRST_TIME_MAX";
    public const string NextOfferMin = "AD_REWARD_SECOND_TIME_MIN";
    public const string NextOfferMax = "AD_REWARD_SECOND_TIME_MAX";
    public const string OfferSeconds = "AD_REWARD_DISMISS_TIME";
}
