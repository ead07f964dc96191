namespace Rukomo.Engine;

/// <summary>Makes its object catch the pointer and hide it from everything drawn beneath.</summary>
public class HitArea : Component
{
    /// <summary>The catching box in the object's own units; the object's whole box when not set.</summary>
    public Rect? Area { get; set; }

    /// <summary>A box on screen through which the pointer reaches what is beneath.</summary>
    public Rect? Gap { get; set; }

    /// <summary>A press on this area is its own alone: what is beneath does not see the pointer go down or up.</summary>
    public bool TakesThePress { get; set; }

    /// <summary>The wheel turned over this area scrolls what is beneath it, as if the area were not there.</summary>
    public bool PassesTheWheel { get; set; }

    public Action? Entered { get; set; }
    public Action? Pressed { get; set; }
    public Action? Released { get; set; }

    /// <summary>Assign to replace what a tap does, or add with +=.</summary>
    public Action? Tapped { get; set; }
    public Action? Exited { get; set; }

    public Rect WorldArea => (Area ?? Object.Box).Transformed(Object.ToWorld);

    internal bool Covers(Vector2 point) =>
        Gap?.Contains(point) != true && Object.ToLocal(point) is { } local && (Area ?? Object.Box).Contains(local);

    protected internal override void OnPointer(PointerEvent pointerEvent) => (pointerEvent switch
    {
        PointerEvent.Enter => Entered,
        PointerEvent.Press => Pressed,
        PointerEvent.Release => Released,
        PointerEvent.Tap => Tapped,
        _ => Exited,
    })?.Invoke();
}
