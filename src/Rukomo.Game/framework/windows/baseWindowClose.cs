namespace Rukomo.Game;

/// <summary>On a button: a tap hides the button's parent.</summary>
public sealed class baseWindowClose : Component
{
    protected override void OnPointer(PointerEvent pointerEvent)
    {
        if (pointerEvent == PointerEvent.Tap)
            Object.Parent!.Hide();
    }
}
