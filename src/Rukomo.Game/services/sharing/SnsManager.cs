using Rukomo.Game.Lurin;

namespace Rukomo.Game;

/// <summary>Takes the player from the camera button, through the panel that shows the photo, to sharing it.</summary>
public sealed class SnsManager : UniqueObject<SnsManager>
{
    public required ScreenShot screenShot { get; init; }
    public required PostSNS postSNS { get; init; }
    public string filepath { get; private set; } = "";

    static SceneObject refCameraWindow => Stage.Wired("Canvas-screenShot");

    public void StartCapture() => screenShot.StartCapture();

    public void OnTakenScreenShot(string afilepath)
    {
        filepath = afilepath;
        refCameraWindow.Show();
    }

    public void DoPost()
    {
        refCameraWindow.Hide();
        screenShot.Finish();
        postSNS.ShareWithImage(Texts.Get("SNSPostMessage"), Texts.Get("AppURL"), filepath);
    }
}
