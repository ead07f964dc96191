namespace Rukomo.Game;

/// <summary>Slides a board to its resting place, slowing as it nears, plays a jingle, waits, and slides it away.</summary>
public abstract class BoardMove : Component
{
    const float moveTime = 0.35f;
    const float waitTime = 0.6f;
    const float seTime = 1;
    const float NearEnough = 10;

    float waitCount;
    float seCount;
    bool isPlaySe;

    /// <summary>Where it rests.</summary>
    public required Vector2 goalPosition1 { get; init; }

    /// <summary>Where it leaves to.</summary>
    public required Vector2 goalPosition2 { get; init; }

    protected bool isDeleteMove { get; private set; }
    protected abstract SE? Jingle { get; }

    protected override void OnFrame()
    {
        Slide();
        seCount += Frame.Delta;
        if (isPlaySe || seCount < seTime)
            return;
        isPlaySe = true;
        if (Jingle is { } jingle)
            Sound.Play(jingle);
    }

    void Slide()
    {
        var goal = isDeleteMove ? goalPosition2 : goalPosition1;
        // A very long frame must not carry the board past its goal.
        var place = Vector2.Lerp(Object.Position.AsVector2(), goal, MathF.Min(Frame.Delta / moveTime, 1));
        Object.Position = new(place, 0);
        if (Vector2.Distance(place, goal) >= NearEnough)
            return;
        if (isDeleteMove)
            Object.Destroy();
        waitCount += Frame.Delta;
        isDeleteMove = waitCount > waitTime;
    }
}
