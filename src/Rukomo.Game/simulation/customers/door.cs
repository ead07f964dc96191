namespace Rukomo.Game;

/// <summary>An old sliding door, which rattles as it moves.</summary>
public sealed class door : Component
{
    public const string Entry = "BG_04";
    public const string Exit = "BG_02";

    const float SnapDistance = 2.5f;
    const float RattleSeconds = 0.1f;

    bool isOpen;
    bool isClose;
    float rotationZ;
    float rotationCount;

    /// <summary>How stiff this door is: drawn at its first movement and kept.</summary>
    float? moveTime;

    /// <summary>Where it stands shut.</summary>
    public required Vector3 startPosition { get; set; }

    /// <summary>Where it stands open.</summary>
    public required Vector3 goalPosition { get; set; }

    public void Init(bool isLeft)
    {
        Vector3 lower = new(-285.5f, 274.5f, Object.Z), upper = new(-192.5f, 302.5f, Object.Z);
        (startPosition, goalPosition) = isLeft ? (upper, lower) : (lower, upper);
    }

    public void Open()
    {
        Sound.Play(SE.DOOR_OPEN);
        (isOpen, isClose, rotationZ) = (true, false, 0);
    }

    public void Close()
    {
        Sound.Play(SE.DOOR_CLOSE);
        (isOpen, isClose, rotationZ) = (false, true, 0);
    }

    protected override void OnFrame()
    {
        Object.Rotation = rotationZ;
        if (isOpen)
            Slide(goalPosition, moveTime ??= Dice.Decor.Between(0.1f, 1.8f));
        else if (isClose)
            Slide(startPosition, moveTime ??= Dice.Decor.Between(0.05f, 1.5f));
    }

    void Slide(Vector3 target, float seconds)
    {
        // A long frame must not throw the door past its target.
        Object.Position = Vector3.Lerp(Object.Position, target, MathF.Min(Frame.Delta / seconds, 1));
        if ((rotationCount += Frame.Delta) >= RattleSeconds)
            (rotationCount, rotationZ) = (0, Dice.Decor.Between(-1, 1));
        if (Vector3.Distance(Object.Position, target) > SnapDistance)
            return;
        Object.Position = target;
        (isOpen, isClose, rotationZ) = (false, false, 0);
    }
}
