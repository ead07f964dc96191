namespace Rukomo.Engine;

/// <summary>A push service with nobody at the other end: it delivers only what it is handed.</summary>
public sealed class ManualPushMessaging : IPushMessaging
{
    public event Action<string>? TokenReceived;
    public event Action<PushMessage>? MessageReceived;

    public void Deliver(string token) => TokenReceived?.Invoke(token);

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);
}
