namespace Rukomo.Engine;

/// <summary>The pointer and the keys as they are in this frame.</summary>
public static class Input
{
    /// <summary>Where the pointer is, in design units from the screen's centre.</summary>
    public static Vector2 Pointer => Queue.Pointer;

    /// <summary>The pointer went down in this frame, unless on an area that takes the press; likewise for the two below.</summary>
    public static bool Pressed => Queue.Pressed && !IsTaken;

    public static bool Held => Queue.Held && !IsTaken;
    public static bool Released => Queue.Released && !IsTaken;
    public static bool BackPressed => KeyPressed(Key.Back);
    public static bool BackReleased => Queue.ReleasedKey == Key.Back;

    static InputQueue Queue => World.Current.Input;

    static bool IsTaken => World.Current.Pointer.IsPressTaken;

    public static bool KeyPressed(Key key) => Queue.PressedKey == key;

    /// <summary>Keeps the key that went down or up in this frame from everything that runs after the caller in the frame.</summary>
    public static void TakeKeys() => Queue.TakeKeys();

    /// <summary>The object that the pointer went down on in this frame: the nearest <see cref="HitArea"/> under it.</summary>
    public static SceneObject? PressedOn => Pressed ? World.Current.Pointer.PressedObject : null;

    /// <summary>Every object with a hit area at a point, nearest first.</summary>
    public static IEnumerable<SceneObject> ObjectsAt(Vector2 point) => PointerRouter.AreasAt(point).Select(area => area.Object);
}
