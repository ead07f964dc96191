namespace Rukomo.Game;

/// <summary>The dust and scratches of an old film, flickering over the whole screen while its object is shown.</summary>
public sealed class FilmNoise : Component
{
    public const float JumpSeconds = 0.14f;

    const float FramesPerSecond = 4;
    const float BlinkSeconds = 0.5f;
    const float Shake = 10;

    readonly Sprite[] noiseSprite = Sprites.Frames("film/noise");
    float noiseAnimTime;
    float noiseMoveCount = JumpSeconds;

    public required Image noiseImage { get; init; }
    public required Image[] noiseLineObj { get; init; }

    /// <summary>A place a little off centre, as film jumps in the gate.</summary>
    public static Vector3 Jitter() => new(Dice.Decor.Between(-Shake, Shake), Dice.Decor.Between(-Shake, Shake), 0);

    /// <summary>Rises from 0 to 1 in one beat and falls back in the next.</summary>
    public static float Blink(float beats) => 1 - MathF.Abs((beats % 2) - 1);

    protected override void OnFrame()
    {
        noiseImage.Sprite = noiseSprite.FrameAt(noiseAnimTime, FramesPerSecond);
        noiseImage.Alpha = Blink(noiseAnimTime / BlinkSeconds);
        if (noiseMoveCount >= JumpSeconds)
        {
            noiseMoveCount = 0;
            noiseImage.Object.Position = Jitter();
            noiseLineObj[0].Object.X = Dice.Decor.Between(-233, -30);
            noiseLineObj[1].Object.X = Dice.Decor.Between(-233, -30);
            noiseLineObj[2].Object.X = Dice.Decor.Between(90, 200);
        }
        noiseMoveCount += Frame.Delta;
        noiseAnimTime += Frame.Delta;
    }
}
