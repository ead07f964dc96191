namespace Rukomo.Game;

/// <summary>On the close button of an older window: a tap or the back key destroys the button's parent.</summary>
public sealed class closeButton : Component
{
    protected override void OnPointer(PointerEvent pointerEvent)
    {
        if (pointerEvent == PointerEvent.Tap)
            Close();
    }

    protected override void OnFrame()
    {
        if (Input.BackReleased && !Stage.Has(Gates.OlderEventViewer))
            Close();
    }

    void Close()
    {
        Sound.Play(SE.BUTTON_CANCEL);
        Object.Parent!.Destroy();
    }
}
