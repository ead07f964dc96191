namespace Rukomo.Game;

/// <summary>The assistant: washes up, except while she is out on a delivery.</summary>
public sealed class suechan : KitchenWorker
{
    /// <summary>What she is doing; DEMAE is being out on a delivery.</summary>
    public enum STATE { IDLE0, WASH, DEMAE, MAX }

    public STATE state { get; private set; }

    protected override KitchenPose Pose => state == STATE.WASH ? washAnim : idelAnim;

    public void toWash(Action action)
    {
        ChangeState(STATE.WASH);
        washEndAction = action;
    }

    public override void toIdle() => ChangeState(STATE.IDLE0);

    public void ChangeState(STATE newState)
    {
        state = newState;
        Object.Show(state != STATE.DEMAE);
        BeginState((int)state);
    }
}
