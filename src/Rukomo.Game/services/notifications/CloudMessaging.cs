namespace Rukomo.Game.Lurin;

/// <summary>Logs what the push service delivers; nothing else reacts to it.</summary>
public sealed class CloudMessaging : Component
{
    protected override void OnCreated()
    {
        Log.Info("プッシュ通知の購読を始めます。");
        // The token is as good as a key to this device's messages, so it stays out of the log.
        App.Platform.PushMessaging.TokenReceived += this.NextFrame<string>(_ => Log.Info("登録トークンが届きました。"));
        App.Platform.PushMessaging.MessageReceived += this.NextFrame<PushMessage>(message =>
            Log.Info($"{message.From}からメッセージが届きました：{string.Join(", ", message.Data)}"));
        Log.Info("プッシュ通知を購読しました。");
    }

    protected override void OnAppPause(bool paused) => Log.Info($"一時停止：{paused}");
}
