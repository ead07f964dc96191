namespace Rukomo.Game.Lurin.Ads;

/// <summary>Refreshes the remote values for the house ad, and registers its own defaults over the game-wide ones.</summary>
public sealed class RemoteConfigManager : Component
{
    protected override void OnCreated()
    {
        RemoteValues.Current.Fetch(outcome => Log.Info($"自社広告のリモート設定の取得が終わりました : {outcome}"));
        RemoteValues.Current.SetDefaults(
            (RemoteConfigDef.AD_HOUSE_SHOW_RATE, 50),
            (RemoteConfigDef.AD_HOUSE_SHOW_TIME_MINUTE, 100),
            (RemoteConfigDef.AD_HOUSE_SHOW_TIME_COUNT, 200));
    }
}
