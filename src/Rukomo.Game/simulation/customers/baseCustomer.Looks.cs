/*
 * Picks the customer's sprite from the state, the direction and the seat. OnFrame calls Animate,
 * which advances animIndex every 0.15 seconds; ShowFrame then chooses a still or a list of frames,
 * and Cycle wraps the index to that list. Each leg of a walk calls SetChangeDirection, which
 * restarts the cycle. The sprites come from param, so it must be set before a frame is shown.
 */
namespace Rukomo.Game;

// Which way the customer faces and which picture shows.
public abstract partial class baseCustomer
{
    /// <summary>The object's scale; its box is one unit across.</summary>
    public const float Size = 128;

    const float animChangeTime = 0.15f;

    DIRECTION direction;
    int animIndex;
    float animTime;

    public enum DIRECTION { FRONT, BACK, RIGHT, LEFT }

    public required Image material { get; init; }

    /// <summary>On the floor under a customer who is on their feet.</summary>
    public required SceneObject Shadow { get; init; }

    bool IsWalking => state is STATE.WALK or STATE.OUT;
    bool SitsWithBackTurned => placeIndex is 1 or 3 or 5 or 7 or 12 or 14;

    /// <summary>Soups and drinks need no chopsticks.</summary>
    bool IsOnlySipping => Array.TrueForAll(foodID, static id =>
        id == NoFood || (foodManager.FOODTYPE)scriptManager.foodManagerScript.GetType(id) is foodManager.FOODTYPE.DRINK or foodManager.FOODTYPE.SOUP);

    /// <summary>
    /// A leg straight along one axis matches no quadrant and gives FRONT: (50, 0) does, while (50,
    /// 20) gives BACK.
    /// </summary>
    void SetChangeDirection(Vector3 way) => ChangeDirection(way switch
    {
        { X: > 0, Y: > 0 } => DIRECTION.BACK,
        { X: > 0, Y: < 0 } => DIRECTION.RIGHT,
        { X: < 0, Y: > 0 } => DIRECTION.LEFT,
        _ => DIRECTION.FRONT,
    });

    void ChangeDirection(DIRECTION facing)
    {
        (animIndex, direction) = (0, facing);
        // Two walks serve four directions: BACK and LEFT share WalkBack, FRONT and RIGHT share
        // WalkFront, and the negative width mirrors one of each pair.
        Object.Scale = new(facing is DIRECTION.RIGHT or DIRECTION.LEFT ? -Size : Size, Size);
        ShowFrame();
    }

    void Animate()
    {
        if ((animTime += Frame.Delta) >= animChangeTime)
            (animTime, animIndex) = (0, animIndex + 1);
        ShowFrame();
    }

    void ShowFrame()
    {
        Shadow.Show(IsWalking);
        if (state == STATE.STANDWAIT)
            SetFrame(CustomerFrames.Standing);
        else if (IsWalking)
            SetFrame(Cycle(direction is DIRECTION.BACK or DIRECTION.LEFT ? CustomerFrames.WalkBack : CustomerFrames.WalkFront));
        else if (state != STATE.REQUEST)
            SetSitAnimation();
    }

    void SetSitAnimation()
    {
        if (state == STATE.EAT && !IsOnlySipping)
            SetFrame(Cycle(SitsWithBackTurned ? CustomerFrames.EatBack : CustomerFrames.EatFront));
        else
            SetFrame(SitsWithBackTurned ? CustomerFrames.SeatedBack : CustomerFrames.SeatedFront);
    }

    void SetFrame(int index) => material.Sprite = param.spriteList[index];

    /// <summary>
    /// Wrapped here and not in Animate, because the length depends on the list: with 4 frames,
    /// index 4 becomes 0.
    /// </summary>
    int Cycle(IReadOnlyList<int> frames) => frames[animIndex %= frames.Count];
}
