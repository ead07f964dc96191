/*
 * Runs the ending as a state machine, one step per frame at most. The case guards do the fading
 * themselves, so a state both animates and tests for its end in one expression. Once the words are
 * gone the review prompt is spawned, and the overlay destroys itself when that prompt no longer
 * exists.
 */
namespace Rukomo.Game;

/// <summary>The older ending: a picture and its words fade in, a tap fades them out, and the review prompt follows.</summary>
public sealed class EndingMove : Component
{
    const float fadeInSpeed = 0.5f;
    const float fadeOutSpeed = 1;
    const float TextDelay = 0.7f;

    float waitCount;
    SceneObject? data;

    /// <summary>
    /// The order matters, since OnFrame moves on with state++.
    /// </summary>
    public enum State { PictureIn, TextIn, Shown, FadingOut, Review }

    public required Graphic endingBg { get; init; }
    public required Graphic endingText { get; init; }
    public required Template reviewPrefab { get; init; }
    public State state { get; private set; }

    protected override void OnCreated() => endingBg.Alpha = endingText.Alpha = 0;

    protected override void OnFrame()
    {
        switch (state)
        {
            case State.PictureIn when Fade(endingBg, fadeInSpeed) >= 1:
            // The && holds the words back until 0.7 seconds have been counted; at 0.5 per second
            // they then need about two seconds.
            case State.TextIn when (waitCount += Frame.Delta) >= TextDelay && Fade(endingText, fadeInSpeed) >= 1:
            case State.Shown when Input.Released:
                state++;
                break;
            case State.FadingOut:
                FadeOut();
                break;
            case State.Review when !data.Exists():
                Object.Destroy();
                break;
        }
    }

    static float Fade(Graphic graphic, float perSecond) => graphic.Alpha = Math.Clamp(graphic.Alpha + (perSecond * Frame.Delta), 0, 1);

    void FadeOut()
    {
        Fade(endingBg, -fadeOutSpeed);
        if (Fade(endingText, -fadeOutSpeed) > 0)
            return;
        data = reviewPrefab.Spawn(Object);
        state = State.Review;
    }
}
