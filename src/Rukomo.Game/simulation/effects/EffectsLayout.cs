/*
 * Builds the effects canvases, the effect manager and the templates it spawns from, keyed by the
 * indices in effectManager. The small builders below put the parts together in the shape that
 * effectManager relies on to tell when an effect has ended: an Animation or Particles on the root,
 * or Particles in a named child for the gauge effects. An effect without any of these would keep
 * its slot for good.
 */
namespace Rukomo.Game;

/// <summary>The effect manager and what each of its effects looks like.</summary>
static class EffectsLayout
{
    static Sprite[] Sparkles => Sprites.Frames("effects/sparkle");
    static Sprite Heart => Sprites.Load("effects/heart");
    static Sprite Star => Sprites.Load("effects/star");

    /// <summary>
    /// The right side is the left side mirrored: rightFace also stands at minus half the screen
    /// width, and its parent's scale of -1 turns that into the right edge. EntryEmotion looks the
    /// canvases and faces up by name. The merged table must have no index twice, or ToDictionary
    /// throws.
    /// </summary>
    public static SceneObject[] Objects() =>
    [
        new SceneObject("canvasEffect")
        {
            new Canvas(Layers.RoomOverlay),
            new SceneObject("leftFace").At(-Kit.ScreenWidth / 2, 0),
            new SceneObject("canvasEffectReverse") { new SceneObject("rightFace").At(-Kit.ScreenWidth / 2, 0) }.Scaled(-1, 1),
        }.At(0, 0, -1500),
        new("effectManager") { new effectManager { effectList = Kinds().Concat(TutorialLayout.Pointers()).ToDictionary() } },
    ];

    /// <summary>Sparkles on the busy meter when the crowd comes back.</summary>
    public static SceneObject BusyRecovery() => new SceneObject("BusyRecoveryEffect")
    {
        new Canvas(Layers.Notice),
        new SceneObject("particles", 110, 30) { new Particles(Sparkles) { Count = 14, Stagger = 0.7f, Speed = 50 }, new BusyRecoveryEffect() },
    }.At(245, 468).Hidden();

    static Dictionary<int, Template> Kinds() => new()
    {
        [effectManager.FaceEmotion] = new(() =>
            Kit.Picture("Effe_Emotion", "emotion/surprise01").With(Animation.Frames(Sprites.Frames("emotion/surprise"), 0.2f, loops: false))),
        [effectManager.CharTap] = new(() =>
            Burst("Effe_CharTap", Layers.RoomOverlay, new(Star) { Count = 6, Lifetime = 0.45f, Speed = 170, ParticleSize = 22 }).Holding(Ring(80))),
        [effectManager.Satisfaction] = new(() => Mark("Effe_Satisfaction", "effects/heart", 44, 1.2f)),
        [effectManager.Hungry] = new(() => Mark("Effe_Hungry", "effects/hungry", 60, 2.2f).With(new Canvas(Layers.RoomOverlay))),
        [effectManager.FoodAdded] = new(() =>
            Burst("Effe_AddFood", Layers.RoomOverlay, new(Sparkles) { Count = 9, Speed = 100, ParticleSize = 30 }).Holding(Ring(90))),
        [effectManager.Built] = new(Built),
        [effectManager.CoinArrived] = new(() =>
            Burst("Effe_Coin", Layers.Notice, new(Sparkles) { Count = 3, Lifetime = 0.35f, Speed = 110 }).At(Place("coinGoal"))),
        [effectManager.ShopLevelUp] = new(ShopLevelUp),
        [effectManager.LifePoint] = new(() =>
            OnGauge("Effe_LifePoint", "HUD_lifeGauge", new(Heart) { Count = 3, Stagger = 0.3f, Speed = 24, Gravity = -90, ParticleSize = 20 })),
        [effectManager.FullRecovery] = new(() =>
            Burst("Effe_FillStamina", Layers.Notice, new([Heart, .. Sparkles]) { Count = 22, Stagger = 0.7f, Speed = 80, ParticleSize = 28 })
                .Sized(130, 20).At(Place("HUD_lifeGauge"))),
    };

    /// <summary>
    /// The puffs on the root decide when this is over; the sparkles are a child and go with it.
    /// </summary>
    static SceneObject Built() =>
        Burst("Effe_AddBuild", Layers.RoomOverlay, new(Sprites.Load("effects/puff")) { Count = 12, Lifetime = 1, Speed = 90, ParticleSize = 72 })
            .Sized(90, 50)
            .Holding(new SceneObject("sparkles", 110, 70) { new Particles(Sparkles) { Count = 12, Stagger = 0.3f, ParticleSize = 32 } });

    static SceneObject ShopLevelUp() =>
        OnGauge("Effe_LevelUP_shop", "HUD_shopLvGauge", new([Star, .. Sparkles]) { Count = 24, Stagger = 0.9f, Gravity = 160, ParticleSize = 30 })
            .With(new levelupEffect { confetti = ConfettiLayout.Burst })
            .Holding(CoinLayout.Shower());

    /// <summary>
    /// FloatAway moves the first child, so the picture must stay first. Over 1.2 seconds it has
    /// popped up after 0.24, begins to fade at 0.9 and is cleared at the end.
    /// </summary>
    static SceneObject Mark(string name, string picture, float size, float seconds) =>
        new(name) { Kit.Picture("mark", picture, size), new Animation(seconds, EffectPoses.FloatAway) };

    static SceneObject Burst(string name, int layer, Particles particles) => new(name) { new Canvas(layer), particles };

    /// <summary>
    /// Grows from 0.4 to 1.4 times its size while it fades, so a ring of 80 spreads from 32 to 112.
    /// </summary>
    static SceneObject Ring(float size) => Kit.Picture("ring", "effects/ring", size).With(new Animation(0.35f, EffectPoses.Ripple));

    /// <summary>
    /// The particles sit in a child named after the effect, and effectManager.IsFinished finds them
    /// by that name. Another effect built this way needs its own case there, or it is never
    /// cleared.
    /// </summary>
    static SceneObject OnGauge(string name, string gauge, Particles particles) =>
        new SceneObject(name) { new Canvas(Layers.Notice), new SceneObject(name + "_particle", 110, 16) { particles } }.At(Place(gauge));

    static Vector3 Place(string name) => Stage.Wired(name).WorldPosition;
}
