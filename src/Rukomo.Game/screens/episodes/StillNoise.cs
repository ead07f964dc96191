/*
 * Blinks the dust on each frame and, whenever FilmNoise.JumpSeconds have gone by, moves the dust
 * and the lines to new random places.
 */
namespace Rukomo.Game;

/// <summary>The flicker on the running episode's frame of film.</summary>
public sealed class StillNoise : Component
{
    const float AlphaPerSecond = 3;
    const float LineWander = 30;

    float noiseMoveCount;
    float age;

    public required Image[] noiseObj { get; init; }
    public required Image[] noiseLineObj { get; init; }

    protected override void OnFrame()
    {
        if (noiseMoveCount >= FilmNoise.JumpSeconds)
        {
            noiseMoveCount = 0;
            foreach (var dust in noiseObj)
                dust.Object.Position = FilmNoise.Jitter();
            foreach (var line in noiseLineObj)
                line.Object.X = Dice.Decor.Between(-LineWander, LineWander);
        }
        foreach (var dust in noiseObj)
            dust.Alpha = FilmNoise.Blink(age * AlphaPerSecond);
        // The jump count starts again after a move, but age runs on, so the blinking is not broken
        // by the jumps.
        noiseMoveCount += Frame.Delta;
        age += Frame.Delta;
    }
}
