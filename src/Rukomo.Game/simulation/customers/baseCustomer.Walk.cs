/*
 * Moves the customer with a chain of tweens, in which each finished leg starts the next and
 * moveNum holds the leg under way. ComeToTheDoor leads through StartWalk and GoMove to OnGoal;
 * SetOut leads through OutMove and WalkThroughExit to Leave, which destroys the customer. moveNum
 * passes a walked leg only once it is done, so SetFever can kill the tweens and start the same leg
 * again from where the customer stands, now faster.
 */
namespace Rukomo.Game;

// Walking between the doors and the seat, one leg of the route at a time.
public abstract partial class baseCustomer
{
    const float baseWalkDuration = 0.5f;
    const float feverModeSpeed = 2.4f;
    const float DoorwaySeconds = baseWalkDuration * 1.5f / feverModeSpeed;
    const float EntryDoorOpenSeconds = 0.8f;

    int moveNum;
    float oldPosZ;
    float rotationCount;

    /// <summary>
    /// 1.25 seconds a leg, or about 0.52 in fever.
    /// </summary>
    static float LegSeconds => baseWalkDuration * 2.5f / (IsFever ? feverModeSpeed : 1);

    customerManager.MoveInfo Route => Manager.CharaMoveInfo[placeIndex];

    public void SetOut()
    {
        if (state == STATE.OUT)
            return;
        // A pending StartWalk would otherwise set the state back to WALK.
        CancelCalls();
        Object.KillTweens();
        (direction, state) = (DIRECTION.BACK, STATE.OUT);
        Object.WorldPosition = WayOut(0);
        (oldPosZ, moveNum) = (Object.Z, 1);
        OutMove();
    }

    /// <summary>Fever has begun: whoever is walking hurries.</summary>
    public void SetFever()
    {
        if (state is not (STATE.WALK or STATE.OUT))
            return;
        Object.KillTweens();
        if (state == STATE.WALK)
            GoMove();
        else
            OutMove();
    }

    void ComeToTheDoor()
    {
        Object.WorldPosition = Marker("customerEntryB");
        Object.Scale = new(-Size, Size);
        Stage.Require(door.Entry).Send(nameof(door.Open));
        CallLater(nameof(StartWalk), DoorwaySeconds);
    }

    void StartWalk()
    {
        state = STATE.WALK;
        CallLater(nameof(CloseDoor), EntryDoorOpenSeconds);
        GoMove();
    }

    void CloseDoor()
    {
        Stage.Require(state == STATE.OUT ? door.Exit : door.Entry).Send(nameof(door.Close));
        // Only now behind the wall: any sooner and the furniture by the door would hide someone who is still in front of it.
        if (state == STATE.OUT)
            Object.Z = Marker("customerEntryA").Z;
    }

    void GoMove()
    {
        if (moveNum == Route.goPosIndex.Length)
        {
            OnGoal();
            return;
        }
        var target = Manager.wayInfo[moveNum].PosObj[Route.goPosIndex[moveNum]];
        if (moveNum > 0)
            Object.Z = target.Z;
        else
            Tween.To(Object, () => Object.Z, z => Object.Z = z, target.Z, LegSeconds / 3);
        WalkTo(target).WhenDone(() => moveNum++).WhenDone(GoMove);
    }

    void OnGoal()
    {
        // Load also comes through here, so a meal, a bill or a talk under way keeps its state.
        if (state is not (STATE.EAT or STATE.PAY or STATE.STORY))
            (tutorialManager.isSitWait, state) = (true, STATE.SITWAIT);
        Object.WorldPosition = Marker($"goal{placeIndex + 1}");
        Object.Rotation = 0;
        ChangeDirection(DIRECTION.FRONT);
    }

    void OutMove()
    {
        var legs = Route.outPosIndex;
        // A leg marked -1 is not part of this route and is passed over without a pause.
        while (moveNum < legs.Length && legs[moveNum] == -1)
            moveNum++;
        if (moveNum == legs.Length)
        {
            WalkThroughExit();
            return;
        }
        var target = WayOut(moveNum);
        // Walked at the depth of the leg's start, where GoMove takes that of its end, so a stretch
        // shared by both ways keeps one depth.
        Object.Z = oldPosZ;
        WalkTo(target).WhenDone(() => (oldPosZ, moveNum) = (target.Z, moveNum + 1)).WhenDone(OutMove);
    }

    void WalkThroughExit()
    {
        Object.Z = oldPosZ;
        Stage.Require(door.Exit).Send(nameof(door.Open));
        // Fever can send a customer through here a second time, and the first closing call must
        // not run beside the new one. At 0.8 of a leg, 1 second of 1.25 at normal speed, CloseDoor
        // comes before Leave destroys the customer.
        CancelCalls(nameof(CloseDoor));
        CallLater(nameof(CloseDoor), LegSeconds * 0.8f);
        WalkTo(Marker("customerEntryA")).WhenDone(Leave);
    }

    /// <summary>The way out uses the legs in reverse.</summary>
    Vector3 WayOut(int leg) => Manager.wayInfo[Route.outPosIndex.Length - 1 - leg].PosObj[Route.outPosIndex[leg]];

    /// <summary>Leaves the depth alone, which each leg sets for itself.</summary>
    Tween WalkTo(Vector3 target)
    {
        SetChangeDirection(target - Object.Position);
        Object.MoveX(target.X, LegSeconds).Linear();
        // Both axes take the same time, so callers can wait on this one alone.
        return Object.MoveY(target.Y, LegSeconds).Linear();
    }

    void Wobble()
    {
        Object.Rotation = MathF.Sin(rotationCount * 10) * 1.5f;
        rotationCount += Frame.Delta;
    }

    static Vector3 Marker(string name) => Stage.Require(name).WorldPosition;
}
