namespace Rukomo.Game;

/// <summary>Shows the mission rank: its medal, its title and the gauge to the next, with sparkles at the top.</summary>
public sealed partial class RankPanel : Component
{
    const float SparkleSeconds = 0.5f;
    const float SparkleSpread = 60;
    const float SecondSparklePercent = 90;

    float effectCreateTime;

    public required Slider missionLvSlider { get; init; }

    /// <summary>A glowing twin of the gauge, which runs up to each new point.</summary>
    public required Slider gageEff { get; init; }
    public required Label missionLvExpText { get; init; }
    public required Label RankNumber { get; init; }
    public required Label missionInfoText { get; init; }
    public required Image missionLvImage { get; init; }
    public required Button completeButton { get; init; }
    public required IReadOnlyList<Sprite> missionLvSprite { get; init; }
    public required IReadOnlyList<Template> lvMaxEffectPrefab { get; init; }

    static TrophyManager Missions => TrophyManager.instance;

    SceneObject Medal => missionLvImage.Object;

    public void Refresh()
    {
        ShowPoints(Missions.GetNeedExp(isNow: true), Missions.GetNeedExp(isNow: false));
        missionLvExpText.PaintRedIf(Missions.IsOnLastRankRow);
        missionLvImage.Sprite = missionLvSprite[Math.Clamp(Missions.trophyLv, 1, missionLvSprite.Count) - 1];
        RankNumber.Text = Texts.Get("STR_MISSION_RANK", Missions.trophyLv);
        missionInfoText.Text = Texts.Get("MISSION_LV_TEXT" + Missions.trophyLv);
    }

    public void RefreshCompleteButton() => completeButton.Object.Show(Missions.GetIsComplete());

    /// <summary>Lights the gauge from an earlier value up to its present one.</summary>
    public void FlashFrom(float earlier)
    {
        var (glow, fill) = (gageEff.Object, gageEff.Fill);
        glow.KillTweens();
        glow.Show();
        gageEff.Value = earlier;
        fill.Color = Color.Invisible;
        new Sequence(glow).Then(fill.FadeTo(1, 0.5f).Linear()).Then(fill.FadeTo(0, 0.5f).Linear());
        Tween.To(glow, () => gageEff.Value, value => gageEff.Value = value, missionLvSlider.Value, 1).Linear().WhenDone(glow.Hide);
    }

    protected override void OnFrame()
    {
        if (!Missions.IsOnLastRankRow)
            return;
        if (effectCreateTime >= SparkleSeconds)
        {
            effectCreateTime = 0;
            var kind = Dice.Decor.Pick(lvMaxEffectPrefab);
            Sparkle(kind, Medal);
            if (Dice.Decor.Between(0, 100) <= SecondSparklePercent)
                Sparkle(kind, completeButton.Object);
        }
        effectCreateTime += Frame.Delta;
    }

    static void Sparkle(Template kind, SceneObject parent)
    {
        var dice = Dice.Decor;
        var sparkle = kind.Spawn(parent).At(dice.Between(-SparkleSpread, SparkleSpread), dice.Between(-SparkleSpread, SparkleSpread));
        var seconds = dice.Between(0.2f, 0.5f);
        Appear(sparkle.Get<Image>(), fadeIn: seconds, stay: 0, fadeOut: seconds);
    }

    /// <summary>Fades a graphic in and out again, and destroys its object.</summary>
    static void Appear(Graphic graphic, float fadeIn, float stay, float fadeOut)
    {
        graphic.Alpha = 0;
        new Sequence(graphic.Object)
            .Then(graphic.FadeTo(1, fadeIn).Linear())
            .Wait(stay)
            .Then(graphic.FadeTo(0, fadeOut).Linear())
            .Call(graphic.Object.Destroy);
    }

    void ShowPoints(int now, int needed)
    {
        missionLvSlider.Value = (float)now / needed;
        missionLvExpText.Text = $"{now}/{needed}";
    }
}
