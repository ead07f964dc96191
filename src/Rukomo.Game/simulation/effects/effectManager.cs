/*
 * Spawns effects from effectList and keeps hold of them until they end. General effects go through
 * Play into twenty shared slots, which OnFrame empties as they finish. Speakers' emotions, the tap
 * effect and the tutorial's hand have places of their own outside that limit, where a new one
 * replaces the old. The hand has no end of its own and stays until DeleteTutorialEffect or the
 * next EntryTutorialEffect.
 */
namespace Rukomo.Game;

/// <summary>Plays short effects and clears them away. When twenty are running, another is simply not shown.</summary>
public sealed class effectManager : Component
{
    // Indices into effectList.
    public const int FaceEmotion = 4;
    public const int CharTap = 7;
    public const int Satisfaction = 11;
    public const int FoodAdded = 12;
    public const int Hungry = 13;
    public const int Built = 19;
    public const int CoinArrived = 20;
    public const int ShopLevelUp = 21;
    public const int LifePoint = 22;
    public const int FullRecovery = 23;

    const int nowEffectMax = 20;
    const float CharTapSeconds = 2;
    /// <summary>
    /// Lower is nearer: the effects canvas stands at -1500.
    /// </summary>
    const float Foremost = -1800;

    readonly SceneObject?[] nowEffect = new SceneObject?[nowEffectMax];
    readonly SceneObject?[] nowEmote = new SceneObject?[2];
    SceneObject? charTapEffect;
    float charTapEffectTime;

    public required IReadOnlyDictionary<int, Template> effectList { get; init; }

    /// <summary>The tutorial's pointing hand.</summary>
    public SceneObject? tutorialEffect { get; private set; }

    public bool canEntry() => Array.IndexOf(nowEffect, null) >= 0;

    /// <summary>
    /// Ask canEntry first, as Play does: with no free slot the effect is not stored, and OnFrame
    /// will not clear it away.
    /// </summary>
    public void AddEffect(SceneObject effect)
    {
        if (Array.IndexOf(nowEffect, null) is >= 0 and var slot)
            nowEffect[slot] = effect;
    }

    public void EntryEffect(int index) => Play(index);

    public void EntryFullRecover() => Play(FullRecovery, parent: "canvasEffect");

    public void EntryHungryEffect(SceneObject chara, float offsetX, float offsetY, float z) => Play(Hungry, Beside(chara, offsetX, offsetY, z));

    public void EntrySatisfactionEffect(SceneObject chara, float offsetX, float offsetY, float z) =>
        Play(Satisfaction, Beside(chara, offsetX, offsetY, z), "canvasEffect");

    public void EntryAddFoodEffect(Vector3 pos)
    {
        if (!canEntry() && App.IsDevelopmentBuild)
            Log.Info("エフェクトを追加できません");
        Play(FoodAdded, pos with { Z = Foremost });
    }

    public void EntryAddBuildEffect(Vector3 pos) => Play(Built, pos with { Z = Foremost });

    public void EntryCharTapEffect(SceneObject chara, float offsetY, float z)
    {
        // The last burst goes at once, so quick taps restart the effect instead of piling up.
        Utils.SafeDestroyImmediate(charTapEffect);
        charTapEffect = effectList[CharTap].SpawnAt(Beside(chara, 0, offsetY, z));
        charTapEffectTime = CharTapSeconds;
    }

    public void EntryTutorialEffect(int sceneID)
    {
        DeleteTutorialEffect();
        // These indices are not in EffectsLayout.Kinds and come from TutorialLayout.Pointers.
        // Scenes 10 to 15 map to 24 to 29, so 12 shows 26; a scene without a case, such as 5,
        // shows no hand.
        int? index = sceneID switch
        {
            2 => 14,
            3 => 15,
            4 or 9 => 16,
            6 or 7 => 17,
            8 => 18,
            >= 10 and <= 15 => sceneID + 14,
            _ => null,
        };
        tutorialEffect = index is null ? null : effectList[index.Value].Spawn();
    }

    public void DeleteTutorialEffect()
    {
        Utils.SafeDestroyImmediate(tutorialEffect);
        tutorialEffect = null;
    }

    /// <summary>Replaces the emotion mark of the left (0) or the right (1) speaker.</summary>
    public void EntryEmotion(int index, int side)
    {
        Utils.SafeDestroyImmediate(nowEmote[side]);
        // A face mark is placed inwards from its speaker's edge of the screen, 136 on the left and
        // 144 on the right. Other emotions start at the middle of their canvas, and the reversed
        // one mirrors them for the right speaker.
        var (parent, place) = (index, side) switch
        {
            (FaceEmotion, 0) => ("leftFace", new Vector3(136, 180, 0)),
            (FaceEmotion, _) => ("rightFace", new Vector3(144, 180, 0)),
            (_, 0) => ("canvasEffect", Vector3.Zero),
            _ => ("canvasEffectReverse", Vector3.Zero),
        };
        nowEmote[side] = effectList[index].Spawn(Stage.Require(parent)).At(place);
    }

    protected override void OnFrame()
    {
        ClearFinished(nowEmote);
        // The tap effect ends by its own clock, whatever its particles do. The field is not set to
        // null afterwards, hence the test for existence.
        if (charTapEffect.Exists() && (charTapEffectTime -= Frame.Delta) < 0)
            charTapEffect.DestroyNow();
        ClearFinished(nowEffect);
    }

    /// <summary>
    /// Only the character's x and y count; the caller chooses the depth.
    /// </summary>
    static Vector3 Beside(SceneObject chara, float x, float y, float z) => new(chara.WorldPosition.AsVector2() + new Vector2(x, y), z);

    static void ClearFinished(SceneObject?[] slots)
    {
        for (var slot = 0; slot < slots.Length; slot++)
        {
            // An effect that was already destroyed elsewhere gives up its slot here too.
            if (slots[slot] is not { } effect || (effect.IsAlive && !IsFinished(effect)))
                continue;
            effect.DestroyNow();
            slots[slot] = null;
        }
    }

    /// <summary>
    /// An Animation on the effect itself decides alone; without one, its Particles must have
    /// stopped. The two gauge effects keep theirs in a child, and are matched by the name a spawned
    /// copy bears, so renaming them in EffectsLayout means changing it here as well.
    /// </summary>
    static bool IsFinished(SceneObject effect)
    {
        if (effect.TryGet<Animation>() is { } animation)
            return animation.Progress >= 1;
        var emitter = effect.Name switch
        {
            "Effe_LifePoint(Clone)" => effect["Effe_LifePoint_particle"],
            "Effe_LevelUP_shop(Clone)" => effect["Effe_LevelUP_shop_particle"],
            _ => effect,
        };
        return emitter.TryGet<Particles>() is { IsPlaying: false };
    }

    void Play(int index, Vector3? place = null, string? parent = null)
    {
        // Tested before spawning, so that nothing enters the scene without a slot to clear it
        // from.
        if (!canEntry())
            return;
        var under = parent is null ? null : Stage.Require(parent);
        // Without a place the effect stays where its template puts it, as the coin and gauge
        // effects do.
        AddEffect(place is null ? effectList[index].Spawn(under) : effectList[index].SpawnAt(place.Value, under));
    }
}
