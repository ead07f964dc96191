namespace Rukomo.Game;

/// <summary>The balloon over the ringing telephone: it makes the sound, and a tap on it answers the call.</summary>
public sealed class DialPhoneHukidashi : Component
{
    const float SecondsBetweenRings = 3;

    float seTime;

    BG_ViewObserver Overlay => field ??= Stage.Wired<BG_ViewObserver>();

    protected override void OnEnabled()
    {
        Ring();
        Overlay.InitCallInfomation();
    }

    protected override void OnFrame()
    {
        if (seTime >= SecondsBetweenRings)
            Ring();
        seTime += Frame.Delta;
    }

    protected override void OnDisabled() => Overlay.Alive()?.CancelCall();

    protected override void OnPointer(PointerEvent pointerEvent)
    {
        if (pointerEvent != PointerEvent.Tap || Gates.AreBalloonsBlocked)
            return;

        Sound.Play(SE.BUTTON_OK);
        DemaeManager.instance.OpenDemae();
    }

    void Ring()
    {
        Sound.Play(SE.TELEPHONE_CALL);
        seTime = 0;
    }
}
