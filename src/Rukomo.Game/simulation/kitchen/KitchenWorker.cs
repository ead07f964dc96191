using System.Numerics;

namespace Rukomo.Game;

/// <summary>What the cook and her assistant have in common: they take up poses at places, and they wash up.</summary>
public abstract class KitchenWorker : Component
{
    public const float washFinish = 5;
    const float animSpeed = 0.15f;

    int animIndex;
    float animTime;

    /// <summary>Where she stands in each of her states.</summary>
    public required IReadOnlyList<Vector3> positionList { get; init; }

    public required KitchenPose idelAnim { get; init; }

    public required KitchenPose washAnim { get; init; }

    protected Action? washEndAction { get; set; }

    /// <summary>How long she has been in her present state.</summary>
    protected float SecondsInState { get; private set; }

    protected abstract KitchenPose Pose { get; }

    public abstract void toIdle();

    protected void BeginState(int place)
    {
        Object.Position = positionList[place];
        (animIndex, animTime, SecondsInState) = (0, 0, 0);
        if (Pose == washAnim)
            Sound.Play(SE.WASH);
        Animate();
    }

    protected override void OnFrame()
    {
        Animate();
        if (Pose != washAnim || SecondsInState < washFinish)
            return;
        toIdle();
        washEndAction?.Invoke();
    }

    void Animate()
    {
        SecondsInState += Frame.Delta;
        animTime += Frame.Delta;
        if (animTime >= animSpeed)
            (animIndex, animTime) = ((animIndex + 1) % Pose.Length, 0);
        Object.Get<Image>().Sprite = Pose[animIndex];
    }
}
