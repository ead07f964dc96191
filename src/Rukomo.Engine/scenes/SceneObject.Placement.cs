namespace Rukomo.Engine;

// The origin is the screen's centre, y points up, and a lower z is nearer.
public sealed partial class SceneObject
{
    /// <summary>Relative to the parent.</summary>
    public Vector3 Position { get; set; }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public float Z { get => Position.Z; set => Position = Position with { Z = value }; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees counter-clockwise in the plane of the screen.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees about the vertical axis, as a card is turned over.</summary>
    public float Turn { get; set; }

    /// <summary>The box that pictures fill, texts wrap in and taps hit.</summary>
    public Vector2 Size { get; set; } = new(width, height);

    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The point of the box that sits at the object's position: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The box in the object's own units.</summary>
    public Rect Box => new(-Size * Pivot, Size);

    /// <summary>The upright box around the object on screen.</summary>
    public Rect WorldBox => Box.Transformed(ToWorld);

    public Vector3 WorldPosition
    {
        get => Parent is null ? Position : new(Vector2.Transform(Position.AsVector2(), Parent.ToWorld), WorldZ);
        set
        {
            if (Parent is null)
                Position = value;
            else
                Position = new(Parent.ToLocal(value.AsVector2()) ?? Position.AsVector2(), value.Z - Parent.WorldZ);
        }
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);
    public float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    internal float WorldZ => Z + (Parent?.WorldZ ?? 0);
    internal Matrix3x2 ToWorld => Parent is null ? ToParent : ToParent * Parent.ToWorld;

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Turn == 0 ? Scale.X : Scale.X * MathF.Cos(float.DegreesToRadians(Turn)), Scale.Y);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Position.AsVector2();
            return matrix;
        }
    }

    /// <summary>A point of the screen in this object's own units; null while the object is scaled to nothing.</summary>
    public Vector2? ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : null;

    void PlaceInWorld(Vector3 position, Vector2 scale)
    {
        WorldPosition = position;
        if (Parent?.WorldScale is { X: not 0, Y: not 0 } outer)
            Scale = scale / outer;
    }
}
