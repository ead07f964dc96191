namespace Rukomo.Game;

/// <summary>The backdrop of the older events, which only logs a tap.</summary>
public sealed class eventBG : Component
{
    protected override void OnPointer(PointerEvent pointerEvent)
    {
        if (pointerEvent == PointerEvent.Tap)
            Log.Info("BG");
    }
}
