/*
 * Feeds the default table of RemoteValues and reads the merged result. A read before OnStart finds
 * no defaults, so it gives 0 unless the server's values are already in force.
 */
using Rukomo.Game.Lurin.Ads;

namespace Rukomo.Game;

/// <summary>Registers the game-wide defaults of the remote values, and reads them for others.</summary>
public sealed class RemoteConfigManager : UniqueObject<RemoteConfigManager>
{
    public const string ObjectName = "RemoteConfigManager";

    public long GetLongValue(string key) => RemoteValues.Current[key];

    /// <summary>
    /// The menu pair may stand as 7 and 5 because AdBreakCounter sorts its two bounds before
    /// drawing.
    /// </summary>
    protected override void OnStart() => RemoteValues.Current.SetDefaults(
        (RemoteKeys.MenuBreakMin, 7),
        (RemoteKeys.MenuBreakMax, 5),
        (RemoteKeys.StoryBreakMin, 10),
        (RemoteKeys.StoryBreakMax, 15),
        (RemoteKeys.FirstOfferMin, 15),
        (RemoteKeys.FirstOfferMax, 30),
        (RemoteKeys.NextOfferMin, 60),
        (RemoteKeys.NextOfferMax, 120),
        (RemoteKeys.OfferSeconds, 60),
        (RemoteConfigDef.AD_HOUSE_SHOW_RATE, 100),
        (RemoteConfigDef.AD_HOUSE_SHOW_TIME_MINUTE, 1),
        (RemoteConfigDef.AD_HOUSE_SHOW_TIME_COUNT, 1));
}
