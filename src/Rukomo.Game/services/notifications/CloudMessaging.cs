namespace Rukomo.Game.Lurin;

/// <summary>Logs what the push service delivers; nothing else reacts to it.</summary>
public sealed class CloudMessaging : Component
{
    protected override void OnCreated()
    {
        Log.Info("Subscribing to push messages.");
        // The token is as good as a key to this device's messages, so it stays out of the log.
        App.Platform.PushMessaging.TokenReceived += this.NextFrame<string>(_ => Log.Info("A registration token arrived."));
        App.Platform.PushMessaging.MessageReceived += this.NextFrame<PushMessage>(message =>
            Log.Info($"A message arrived from {message.From}: {string.Join(", ", message.Data)}"));
        Log.Info("Subscribed to push messages.");
    }

    protected override void OnAppPause(bool paused) => Log.Info($"Paused: {paused}");
}
