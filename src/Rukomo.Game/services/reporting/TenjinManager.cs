namespace Rukomo.Game;

/// <summary>Connects to the install-attribution service at each return to the game, if the remote switch for it is on.</summary>
public sealed class TenjinManager : Component
{
    public const string REMOTE_CONFIG_ACTIVE_TENJIN = "ACTIVE_TENJIN";

    public bool isTenjinInited { get; private set; }

    static string TENJIN_APIKEY => App.Platform.Settings[SettingNames.AttributionApiKey] ?? "";

    public bool IsActiveTenjin() => RemoteValues.Current[REMOTE_CONFIG_ACTIVE_TENJIN] == 1;

    public void InitTenjin()
    {
        if (!IsActiveTenjin())
            return;
        App.Platform.Telemetry.ConnectAttribution(TENJIN_APIKEY);
        isTenjinInited = true;
    }

    protected override void OnCreated()
    {
        Log.Info("アトリビューションはリモート設定のスイッチを待っています。");
        Object.KeepAcrossScenes();
        RemoteValues.Current.SetDefaults((REMOTE_CONFIG_ACTIVE_TENJIN, 0));
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            InitTenjin();
    }
}
