namespace Rukomo.Game;

/// <summary>The top bar's own controls: the meter of how often customers come, and the camera.</summary>
public sealed class top_ViewObserver : Component
{
    const float BlinkSeconds = 0.25f;

    static readonly Color PressedTint = Color.Grey(0.8f);

    SceneObject feverEffect = null!;

    public required Button snsButton { get; init; }
    public required Image busyIconImage { get; init; }
    public required Image busyMeter { get; init; }

    /// <summary>The meter's tap area; its siblings are the meter's pieces.</summary>
    public required SceneObject busyButton { get; init; }
    public required SceneObject busyCanvasObj { get; init; }

    public void TapDownBusy() => TintMeter(PressedTint);

    public void TapBusyExit() => TintMeter(Color.White);

    public void TapBusy()
    {
        if (Gates.IsWindowOpen || Gates.IsMenuOpen || Gates.IsPopupOpen || Gates.IsTutorialRunning)
            return;
        busyCanvasObj.Show();
        Sound.Play(SE.BUTTON_OK);
        TapBusyExit();
    }

    public void OnScreenShotClick()
    {
        Sound.Play(SE.BUTTON_OK);
        SnsManager.instance.StartCapture();
    }

    protected override void OnCreated()
    {
        var meter = busyButton.Get<HitArea>();
        (meter.Pressed, meter.Exited, meter.Tapped) = (TapDownBusy, TapBusyExit, TapBusy);
        snsButton.Tapped = OnScreenShotClick;

        var icon = busyIconImage.Object;
        var glow = new Image(busyIconImage.Sprite) { Glows = true, Color = Color.Invisible };
        icon.Add(feverEffect = new SceneObject("feverEffect", icon.Width, icon.Height) { glow });
        glow.FadeTo(1, BlinkSeconds).Linear().Loop(backAndForth: true);
    }

    protected override void OnFrame()
    {
        feverEffect.Show(scriptManager.gameManagerScript.isFeverMode);
        busyMeter.FillAmount = scriptManager.customerManagerScript.GetSpanRate();
    }

    void TintMeter(Color tint)
    {
        foreach (var image in busyButton.Parent!.AllBelow<Image>().Where(image => image.Object != feverEffect))
            image.Color = tint;
    }
}
