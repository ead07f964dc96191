namespace Rukomo.Engine;

/// <summary>On a canvas, shows its object's tree only within the object's box.</summary>
public sealed class Mask : Component
{
    /// <summary>An object whose box, as an oval, is cut out of what the mask shows.</summary>
    public SceneObject? Hole { get; set; }

    internal bool Reveals(Vector2 point) => Object.WorldBox.Contains(point);
}
