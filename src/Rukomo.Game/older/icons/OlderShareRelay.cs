namespace Rukomo.Game;

/// <summary>Passes the older camera icon's messages on to the device's sharing, which is the same for every network.</summary>
sealed class OlderShareRelay : Component
{
    public void Share() => SnsManager.instance.postSNS.Share(Texts.Get("SNSPostMessage"), Texts.Get("AppURL"));

    public void Tweet() => Share();
    public void LINE() => Share();
    public void Facebook() => Share();
}
