namespace Rukomo.Game.Lurin.Ads;

/// <summary>Shows the device's busy sign from its first frame until it is hidden or destroyed.</summary>
public sealed class Indicator : Component
{
    bool _isShow;

    public void Hide()
    {
        if (_isShow)
            App.Platform.Dialogs.ShowBusy(_isShow = false);
    }

    protected override void OnStart() => App.Platform.Dialogs.ShowBusy(_isShow = true);

    protected override void OnDestroyed() => Hide();
}
