namespace Rukomo.Game.Lurin;

/// <summary>Hands a message, and perhaps a photo, to the device's sharing, and tells the player how that went.</summary>
public sealed class PostSNS : Component
{
    public const string ToastName = "ShareToast";

    public void Share(string message, string url) => Post(new Sharable(message, url));

    public void ShareWithImage(string message, string url, string screenShotFileName) => Post(new Sharable(message, url, screenShotFileName));

    static void Tell(bool shared) => Stage.Add(NoticesLayout.Toast(ToastName, Texts.Get(shared ? "STR_SHARE_DONE" : "STR_SHARE_FAILED")));

    void Post(Sharable content)
    {
        Log.Info($"共有：{content.Message} {content.Address} {content.PicturePath}");
        App.Platform.Sharing.Share(content, this.NextFrame<bool>(Tell));
    }
}
