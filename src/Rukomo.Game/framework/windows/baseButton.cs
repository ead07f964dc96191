namespace Rukomo.Game;

/// <summary>On a button: logs each tap.</summary>
public sealed class baseButton : Component
{
    protected override void OnPointer(PointerEvent pointerEvent)
    {
        if (pointerEvent == PointerEvent.Tap)
            Log.Info("Click : " + Object.Name);
    }
}
