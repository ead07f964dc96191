/*
 * Starts two endless sequences on its own object, one moving it vertically and one scaling it,
 * which then run side by side without any per-frame code.
 */
namespace Rukomo.Game;

/// <summary>Makes a talk balloon hop and wobble every little while.</summary>
public sealed class Effe_talkMove : Component
{
    protected override void OnStart()
    {
        new Sequence(Object).Then(Object.MoveY(-5.25f, 0.12f)).Then(Object.MoveY(10.1f, 0.252f)).Then(Object.MoveY(0, 0.204f)).Wait(1.224f).Loop();
        // Both loops last 1.8 seconds (0.576 + 1.224 above, 0.972 + 0.828 here), so take a changed
        // duration out of the wait or they drift apart.
        new Sequence(Object)
            .Then(Squash(0.95f, 1.05f, 0.12f))
            .Then(Squash(1.15f, 0.75f, 0.096f))
            .Wait(0.084f)
            .Then(Squash(0.75f, 1.15f, 0.228f))
            .Then(Squash(1.15f, 0.75f, 0.132f))
            .Then(Squash(0.95f, 1.05f, 0.108f))
            .Then(Squash(1.1f, 0.9f, 0.108f))
            .Then(Squash(1, 1, 0.096f))
            .Wait(0.828f)
            .Loop();
    }

    Tween Squash(float x, float y, float seconds) => Object.ScaleTo(new Vector2(x, y), seconds).Eased(Ease.InOutQuad);
}
