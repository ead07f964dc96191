/*
 * Adds up frame time and derives the picture's visibility from it, starting again after each
 * cycle.
 */
namespace Rukomo.Game;

/// <summary>Blinks its picture or text: long on, briefly off.</summary>
public sealed class TapStartMove : Component
{
    const float ShownSeconds = 3;
    const float CycleSeconds = 3.5f;

    float moveTime;

    protected override void OnFrame()
    {
        moveTime += Frame.Delta;
        // The frame that restarts the cycle leaves Alpha as it was.
        if (moveTime >= CycleSeconds)
            moveTime = 0;
        else
            (Object.TryGet<Image>() ?? Object.Get<Graphic>()).Alpha = moveTime < ShownSeconds ? 1 : 0;
    }
}
