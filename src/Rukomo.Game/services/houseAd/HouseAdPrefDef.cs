/*
 * Holds constants only; changing a string's value would leave anything saved under the old one
 * unread.
 */
namespace Rukomo.Game.Lurin.Ads;

/// <summary>The house ad's save keys.</summary>
public static class HouseAdPrefDef
{
    public const string HOUSEAD_INIT = "HOUSEAD_INIT";
    public const string HOUSEAD_SHOW_TIME = "HOUSEAD_SHOW_";
    public const string HOUSEAD_SHOW_COUNT = "HOUSEAD_SHOW_COUNT";
}
