/*
 * Wraps the building of each effect in a Template, so that the result screen can spawn it when its
 * moment comes. Sparkles is handed only to Mark, which bursts them for a dish that counts.
 */
namespace Rukomo.Game;

/// <summary>The marks and bursts of the result screen.</summary>
static class ResultEffectsLayout
{
    public static Template Mark => new(() => new SceneObject("Hanamaru")
    {
        Kit.Picture("image_mark", "effects/hanamaru", 112).Keep(out Image mark),
        new DemaeHanamaru { hanamaruImage = mark, successEffectPrefab = Sparkles, starSprite = Sprites.Load("effects/star") },
    });

    /// <summary>
    /// Starts invisible because DemaeFailureEffect fades it in; InitBig overrides that for the
    /// large cross.
    /// </summary>
    public static Template Cross => new(() => Kit.Picture("DemaeFailure", "effects/failure")
        .Set<Image>(cross => cross.Color = Color.Invisible)
        .Keep(out Image cross)
        .With(new DemaeFailureEffect { spriteRemderer = cross }));

    public static Template Confetti => new(() => new SceneObject("DemaeConfetti")
    {
        new CreateConfetti_DemaeEffect { confettiObj = new(ConfettiLayout.Piece<Confetti_DemaeEffect>) },
    }.At(0, 260));

    static Template Sparkles => new(() =>
    {
        // Held in a variable so that the particles can destroy the whole burst when they stop.
        var burst = new SceneObject("DemaeSparkles", 90, 60) { new Canvas(Layers.Celebration) };
        return burst.With(new Particles(Sprites.Frames("effects/sparkle")) { ParticleSize = 36, Stopped = burst.Destroy });
    });
}
