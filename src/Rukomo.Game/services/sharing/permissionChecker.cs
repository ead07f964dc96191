/*
 * Leads from an explanation, through the permission request that follows its button, to either the
 * "camera" object or a second alert. getPermission stands apart from that path: it only looks up
 * and logs the present state.
 */
namespace Rukomo.Game;

/// <summary>Explains why the older camera icon needs the storage permission, asks for it, and reports a refusal.</summary>
public sealed class permissionChecker : Component
{
    public const string WriteStorage = "android.permission.WRITE_EXTERNAL_STORAGE";

    // These texts are their own keys.
    const string writePermissionInfo = "ゲーム画面を撮影してSNS等で共有するために権限の設定が必要です。機能を利用するために権限の設定を許可してください。";
    const string writePermissionError = "ゲーム画面を撮影してSNS等で共有するために権限の設定が必要です。権限が許可されなかったため機能を利用できません。";
    const string ok = "Ok";

    public bool getPermission(string permission)
    {
        var granted = App.Platform.Permissions.Has(permission);
        Log.Info(granted ? "CheckPermission...true" : "CheckPermission...false");
        return granted;
    }

    /// <summary>
    /// Shows the explanation, not the refusal text; the request waits until the alert's button is
    /// pressed.
    /// </summary>
    public void showWritePersissionError() => Alert(writePermissionInfo, this.NextFrame(requestPermission));

    public void requestPermission() => App.Platform.Permissions.Request(WriteStorage, this.NextFrame<bool>(granted =>
    {
        // A grant sends ShowShareWindow if the scene has a "camera" object; a refusal ends with an
        // alert whose button asks for nothing more.
        if (granted)
            Stage.Find("camera")?.Send("ShowShareWindow");
        else
            Alert(writePermissionError, () => { });
    }));

    static void Alert(string key, Action pressed) => App.Platform.Dialogs.Alert("", Texts.Get(key), Texts.Get(ok), pressed);
}
