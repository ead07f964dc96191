namespace Rukomo.Game;

/// <summary>The older camera icon, and each button of its share window.</summary>
public sealed class SnsIcon : Component
{
    const float PostDelay = 0.1f;

    SceneObject? snsWindowDate;

    public enum BUTTON_TYPE { FACE_BOOK, LINE, TWITTER }

    public BUTTON_TYPE type { get; init; }

    /// <summary>Only the camera icon has one.</summary>
    public Template? snsWindowPrefab { get; init; }

    public void CameraIconTap()
    {
        if (Gates.IsWindowOpen || Stage.Has(Gates.PresentWindow))
            return;
        Sound.Play(SE.BUTTON_OK);
        var checker = Stage.Wired<permissionChecker>();
        if (checker.getPermission(permissionChecker.WriteStorage))
            ShowShareWindow();
        else
            checker.showWritePersissionError();
    }

    public void ShowShareWindow() => Tell("Share");

    public void Tap()
    {
        Tell("TakeScreenShot");
        CallLater(nameof(PostSNS), PostDelay);
    }

    public void PostSNS()
    {
        if (type switch { BUTTON_TYPE.TWITTER => "Tweet", BUTTON_TYPE.LINE => "LINE", BUTTON_TYPE.FACE_BOOK => "Facebook", _ => null } is { } message)
            Tell(message);
        CloseSnsWindow();
    }

    public void CreateSnsWindow()
    {
        if (!snsWindowDate.Exists())
            snsWindowDate = snsWindowPrefab?.Spawn(Canvases.OverRoom);
    }

    public void CloseSnsWindow()
    {
        if (Stage.Find(Gates.ShareWindow) is not { } window)
            return;
        Sound.Play(SE.BUTTON_CANCEL);
        window.Destroy();
    }

    protected override void OnFrame()
    {
        // Only the icon that opened the window answers, or each of its buttons would sound as well.
        if (Input.BackReleased && snsWindowDate.Exists())
            CloseSnsWindow();
    }

    static void Tell(string message) => Stage.Find("postSNS")?.Send(message);
}
