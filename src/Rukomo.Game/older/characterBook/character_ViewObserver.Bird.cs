/*
 * Runs the idle loop on the panel's small figure while no character is chosen. InitBird sets up
 * the panel, BirdMove plays one round and then starts itself again, and StopBird ends the movement
 * and restores the rest pose. The chosen character walks on the same object, so OnClick calls
 * StopBird before it takes the figure over.
 */
namespace Rukomo.Game;

// The sparrow that has the panel to itself while nobody is chosen.
public sealed partial class character_ViewObserver
{
    const float HopHeight = 10;
    const float PeckDegrees = 3;
    const float PeckSeconds = 0.08f;

    SceneObject Bird => charaMaterial_small.Object;

    public void InitBird()
    {
        charaImage_big.Object.Hide();
        charaMaterial_small.Sprite = Sprites.Load("older/bird");
        charaMaterial_small.ShadeUnlessMet(isMet: true);
        charaNameText.Text = "";
        explainText.Text = Texts.Get("STR_ZUKAN_INIT_EXPLAIN");
        explainText.Paint(ColorType.Red);
    }

    /// <summary>Hops off to the left, across to the right and home again, over and over.</summary>
    public void BirdMove()
    {
        Sound.Play(SE.BIRD);
        StopBird();
        // Scaling x by -1 turns the figure for the trip right, and that peck's angle is negated to
        // match. The last hop lands on (0, 0) at scale 1, the pose StopBird sets, so the next
        // round starts without a jump.
        new Sequence(Bird)
            .Then(Hop(-10, -5, 0.2f)).Then(Hop(-25, -20, 0.4f)).Then(Peck(PeckDegrees)).Wait(0.5f).Then(Peck(PeckDegrees)).Wait(1)
            .Call(() => Bird.Scaled(-1, 1))
            .Then(Hop(-20, -15, 0.2f)).Wait(0.5f).Then(Hop(2, -11, 0.2f)).Wait(0.5f).Then(Peck(-PeckDegrees)).Wait(1)
            .Then(Hop(20, -8, 0.15f)).Wait(1)
            .Call(() => Bird.Scaled(1, 1))
            .Then(Hop(0, 0, 0.4f)).Wait(0.5f).Then(Peck(PeckDegrees)).Wait(2)
            .WhenDone(BirdMove);
    }

    void StopBird()
    {
        Bird.KillTweens();
        Bird.At(0, 0).Scaled(1, 1).Rotated(0);
    }

    Tween Hop(float x, float y, float seconds) => Bird.JumpTo(new(x, y, 0), HopHeight, seconds);

    Sequence Peck(float degrees) => new Sequence(Bird).Then(Bird.RotateTo(degrees, PeckSeconds)).Then(Bird.RotateTo(0, PeckSeconds));
}
