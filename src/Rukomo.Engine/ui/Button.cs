namespace Rukomo.Engine;

/// <summary>A hit area whose whole tree answers to hover and press, and looks disabled when it is.</summary>
public sealed class Button : HitArea
{
    const float HoverSwell = 1.03f;
    const float PressSqueeze = 0.96f;
    static readonly Color PressTint = Color.Grey(0.88f);

    bool isHovered;
    bool isPressed;

    /// <summary>While false it still catches taps, but does nothing with them.</summary>
    public bool Interactable { get; set; } = true;
    public Color DisabledColor { get; set; } = Color.Grey(0.8f, 0.55f);

    internal Color Tint => !Interactable ? DisabledColor : isPressed && isHovered ? PressTint : Color.White;
    internal float Squeeze => !Interactable || !isHovered ? 1 : isPressed ? PressSqueeze : HoverSwell;

    protected override void OnDisabled() => isHovered = isPressed = false;

    protected internal override void OnPointer(PointerEvent pointerEvent)
    {
        if (pointerEvent is PointerEvent.Enter or PointerEvent.Exit or PointerEvent.Press)
            isHovered = pointerEvent != PointerEvent.Exit;
        if (pointerEvent is PointerEvent.Press or PointerEvent.Release)
            isPressed = pointerEvent == PointerEvent.Press;
        if (Interactable)
            base.OnPointer(pointerEvent);
    }
}
