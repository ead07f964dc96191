namespace Rukomo.Game;

/// <summary>The panel that offers to share the picture just taken.</summary>
public sealed class ScreenShot_ViewObserver : Component
{
    public const string ShareButton = "CloseButton (1)";
    public const string CloseButton = "CloseButton";

    public required Image Photo { get; init; }

    public void OnClick()
    {
        Sound.Play(SE.BUTTON_OK);
        SnsManager.instance.DoPost();
    }

    public void OnClose()
    {
        Sound.Play(SE.BUTTON_CANCEL);
        Object.Parent!.Hide();
    }

    protected override void OnEnabled()
    {
        var window = Object.Get<MenuViewUtility>();
        window.initButton(ShareButton, OnClick);
        window.initButton(CloseButton, OnClose);
        window.closeAction = OnClose;
        Photo.Sprite = SnsManager.instance.screenShot.shot;
    }
}
