/*
 * Polls the arrow keys each frame, setting the balloon's width directly and its height together
 * with the tail's place.
 */
namespace Rukomo.Game;

/// <summary>Resizes a speech balloon with the arrow keys.</summary>
public sealed class fukidashiTest : Component
{
    public float step { get; init; } = 16;

    /// <summary>The balloon's tail.</summary>
    public required SceneObject tuno { get; init; }

    protected override void OnFrame()
    {
        Object.Width = Resized(Object.Width, Key.Right, Key.Left);
        var height = Resized(Object.Height, Key.Up, Key.Down);
        if (height == Object.Height)
            return;
        // Set before the tail is told, since the tail works out its move from the balloon's new
        // height.
        Object.Height = height;
        tuno.Get<fukidashiTunoTest>().UpdatePotition(Object);
    }

    /// <summary>
    /// Growing wins if both keys are pressed. A side shrinks only while it exceeds one step, so it
    /// stays above zero: with a step of 16, 17 becomes 1 but 16 stays.
    /// </summary>
    float Resized(float side, Key grow, Key shrink) =>
        Input.KeyPressed(grow) ? side + step : Input.KeyPressed(shrink) && side > step ? side - step : side;
}
