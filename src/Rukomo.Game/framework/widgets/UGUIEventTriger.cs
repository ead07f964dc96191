namespace Rukomo.Game;

/// <summary>Hands on what the pointer does to its object's hit area.</summary>
public sealed class UGUIEventTriger : Component
{
    public Action? onClick { get; set; }
    public Action? onDown { get; set; }
    public Action? onEnter { get; set; }
    public Action? onUp { get; set; }
    public Action? onExit { get; set; }

    protected override void OnPointer(PointerEvent pointerEvent)
    {
        Action?[] inEventOrder = [onEnter, onDown, onUp, onClick, onExit];
        inEventOrder[(int)pointerEvent]?.Invoke();
    }
}
