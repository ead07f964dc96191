namespace Rukomo.Engine;

/// <summary>Messages pushed to the device from outside. Its events come on any thread.</summary>
public interface IPushMessaging
{
    event Action<string> TokenReceived;

    event Action<PushMessage> MessageReceived;
}
