namespace Rukomo.Engine;

/// <summary>Moves a tall child up and down behind its object's box, by drag with inertia or by the wheel.</summary>
public sealed class ScrollView(SceneObject content) : Component
{
    const float UnitsPerNotch = 110;
    const float SpeedLeftAfterASecond = 0.06f;
    const float RestingSpeed = 8;

    float offset;
    float speed;
    bool isHeld;

    public SceneObject Content => content;

    /// <summary>Whether the player may scroll it.</summary>
    public bool IsDraggable { get; set; } = true;

    /// <summary>A scroll-bar thumb that rides down the view's height, shown when there is something to scroll.</summary>
    public SceneObject? Thumb { get; init; }

    /// <summary>1 at the top of the content, 0 at its bottom.</summary>
    public float Position
    {
        get => Range > 0 ? 1 - (offset / Range) : 1;
        set
        {
            content.TryGet<Column>()?.Arrange();
            speed = 0;
            MoveTo((1 - value) * Range);
        }
    }

    internal bool CanScroll => IsRunning && IsDraggable && Range > 0;

    float Range => MathF.Max(0, content.Height - Object.Height);

    internal void Halt() => speed = 0;

    internal void DragBy(float distance)
    {
        isHeld = true;
        speed = Frame.Delta > 0 ? float.Lerp(speed, distance / Frame.Delta, 0.5f) : 0;
        MoveTo(offset + distance);
    }

    internal void LetGo() => isHeld = false;

    internal void TurnWheel(float notches)
    {
        if (!CanScroll)
            return;
        speed = 0;
        MoveTo(offset - (notches * UnitsPerNotch));
    }

    protected override void OnDisabled() => (isHeld, speed) = (false, 0);

    protected internal override void OnLayout()
    {
        content.TryGet<Column>()?.Arrange();
        if (!isHeld)
            speed = MathF.Abs(speed) > RestingSpeed ? speed * MathF.Pow(SpeedLeftAfterASecond, Frame.Delta) : 0;
        MoveTo(offset + (isHeld ? 0 : speed * Frame.Delta));
    }

    void MoveTo(float wanted)
    {
        offset = Math.Clamp(wanted, 0, Range);
        content.Y = Object.Box.Max.Y + offset - (content.Height * (1 - content.Pivot.Y));
        if (Thumb is null)
            return;
        Thumb.Show(Range > 0 && IsDraggable);
        Thumb.Y = Object.Box.Centre.Y + ((Object.Height - Thumb.Height) * (Position - 0.5f));
    }
}
