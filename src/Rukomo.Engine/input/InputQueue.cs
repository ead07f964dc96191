namespace Rukomo.Engine;

/// <summary>
/// Takes the host's input and deals it out to frames, at most one press or release to each,
/// so that a click shorter than a frame is still seen as both.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<Event> events = new();

    enum Kind { Move, Button, Key, Wheel }

    public bool IsEmpty => events.Count == 0;

    internal Vector2 Pointer { get; private set; } = new(float.MinValue / 4);
    internal bool Moved { get; private set; }
    internal bool Pressed { get; private set; }
    internal bool Held { get; private set; }
    internal bool Released { get; private set; }
    internal float Wheel { get; private set; }
    internal Key? PressedKey { get; private set; }
    internal Key? ReleasedKey { get; private set; }

    /// <summary>The pointer moved to a pixel, counted from the window's top left.</summary>
    public void Move(Vector2 pixel) => events.Enqueue(new(Kind.Move, pixel));

    public void SetButton(bool down) => events.Enqueue(new(Kind.Button, Down: down));

    public void SetKey(Key key, bool down) => events.Enqueue(new(Kind.Key, Down: down, Key: key));

    /// <summary>The wheel turned; positive notches are away from the player.</summary>
    public void Scroll(float notches) => events.Enqueue(new(Kind.Wheel, new(0, notches)));

    internal void TakeKeys() => (PressedKey, ReleasedKey) = (null, null);

    internal void BeginFrame(Display display)
    {
        (Moved, Pressed, Released, Wheel, PressedKey, ReleasedKey) = (false, false, false, 0, null, null);
        while (events.TryDequeue(out var next))
        {
            switch (next.Kind)
            {
                case Kind.Move:
                    (Pointer, Moved) = (display.ToWorld(next.Amount), true);
                    break;
                case Kind.Wheel:
                    Wheel += next.Amount.Y;
                    break;
                case Kind.Button when next.Down != Held:
                    (Held, Pressed, Released) = (next.Down, next.Down, !next.Down);
                    return;
                case Kind.Key when next.Down:
                    PressedKey = next.Key;
                    return;
                case Kind.Key:
                    ReleasedKey = next.Key;
                    return;
            }
        }
    }

    readonly record struct Event(Kind Kind, Vector2 Amount = default, bool Down = false, Key Key = default);
}
